/*
 * Joins a TextEditor, which holds the text, caret and selection, to labels that show them.
 * Keystrokes and pointer events change the editor first; ShowText then copies its text to the
 * label, scrolls to the caret and restarts the blink. ShowEdit does the same and raises Changed if
 * the text differs from what was last shown. UserInterface.Focused decides which field has the
 * keyboard, so focus is not stored here.
 */
using System.Numerics;
using System.Text;
using Pelmarch.Engine.Input;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>Text that the player edits, on one line or several. It scrolls to keep the caret in sight.</summary>
public class InputField : Control
{
    private const double BlinkSeconds = 0.55;

    private static readonly Color SelectionColor = new(0.4f, 0.82f, 1, 0.35f);

    private readonly TextEditor editor = new();
    private readonly Element viewport;
    private double caretMovedAt;
    /// <summary>
    /// The text as of the last ShowText. It lags behind the editor during an edit, which is how
    /// ShowEdit detects a change.
    /// </summary>
    private string shownText = "";
    private bool isCaretLit;

    public InputField(Sprite? sprite = null) : base("Input Field", sprite)
    {
        Layout = new ColumnLayout { Padding = new Insets(10, 7) };
        viewport = Append(new Element("Viewport") { ClipsChildren = true, Grow = 1, MinHeight = 18, MinWidth = 40 });
        Placeholder = viewport.Append(new Label { Name = "Placeholder", Wraps = false, IgnoresLayout = true });
        TextLabel = viewport.Append(new Label { IsRich = false, Wraps = false, IgnoresLayout = true });
        // A child of the text label, so the caret and selection move along with the text when it
        // scrolls.
        TextLabel.Append(new Drawing(DrawCaret) { IgnoresLayout = true });
    }

    /// <summary>Raised on a real change only.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    public Label TextLabel { get; }
    public Label Placeholder { get; }
    public Sprite? FocusedSprite { get; set; }
    public bool IsFocused => UserInterface.Focused == this;

    public string Text
    {
        get => shownText;
        set
        {
            // Goes through the editor's filter and limit, so the text read back may be shorter
            // than the value set.
            Replace(value);
            ShowEdit();
        }
    }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get => editor.CharacterLimit; set => editor.CharacterLimit = value; }

    /// <summary>When set, only the characters that it accepts can be entered.</summary>
    public Func<Rune, bool>? Accepts { get => editor.Accepts; set => editor.Accepts = value; }

    /// <summary>Shows a dot for each character, from the next edit on.</summary>
    public bool IsSecret { get; set; }

    public bool IsMultiline
    {
        get => editor.IsMultiline;
        set
        {
            editor.IsMultiline = TextLabel.Wraps = Placeholder.Wraps = value;
            TextLabel.Alignment = Placeholder.Alignment = value ? Anchor.TopLeft : Anchor.Left;
        }
    }

    protected override Sprite? ShownSprite => IsFocused && FocusedSprite is not null ? FocusedSprite : base.ShownSprite;

    public void Focus()
    {
        if (!IsFocused)
        {
            // The previous field ends its edit, raising its EditEnded, before this one takes the
            // keyboard.
            UserInterface.Focused?.Blur();
            UserInterface.Focused = this;
            ShowText();
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            // Cleared before ShowText, which then puts the text back at its start, and before
            // EditEnded, whose handlers see the field without focus.
            UserInterface.Focused = null;
            ShowText();
            EditEnded?.Invoke(Text);
        }
    }

    /// <summary>Takes the keystrokes from <paramref name="first"/> up to <paramref name="end"/>, while it has the keyboard.</summary>
    internal void HandleKeyboard(int first, int end)
    {
        // Focus is checked again for each keystroke, since Enter or Escape may give it up midway;
        // the remaining strokes are then not handled here.
        for (var i = first; i < end && IsFocused && IsInteractableInHierarchy; i++)
        {
            Handle(Keyboard.Keystrokes[i]);
        }

        // Lit for the first 0.55 s of every 1.1 s since the caret last moved: lit at 0.3 s, dark
        // at 0.7 s, lit again at 1.2 s.
        Repaint(ref isCaretLit, (Scheduler.Time - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds);
    }

    protected internal override void OnPress(Vector2 screenPoint)
    {
        // Comes before Focus, which may scroll the text to the old caret and so put another
        // character under the pointer.
        PointCaretAt(screenPoint, Keyboard.IsHeld(Key.Shift));
        Focus();
    }

    protected internal override bool BeginDrag(Vector2 screenPoint, Vector2 travel) => true;

    protected internal override void OnDrag(Vector2 screenPoint, Vector2 delta) => PointCaretAt(screenPoint, true);

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        if (IsFocused)
        {
            UserInterface.Focused = null;
        }
    }

    private void Replace(string text)
    {
        editor.SelectAll();
        editor.Insert(text);
    }

    /// <summary>
    /// Cases that return have already refreshed the field through Blur; those that break go on to
    /// ShowEdit.
    /// </summary>
    private void Handle(Keystroke stroke)
    {
        switch (stroke)
        {
            case { Text: null, Key: Key.Escape }:
                Keyboard.Consume(Key.Escape);
                Blur();
                return;
            case { Key: Key.Enter } when !IsMultiline:
                // EditEnded is therefore raised before Submitted.
                Blur();
                Submitted?.Invoke(Text);
                return;
            case { Key: Key.Enter }:
                editor.Insert("\n");
                break;
            case { Key: Key.Up or Key.Down }:
                var caret = TextLabel.Placed.CaretAt(editor.Caret);
                // Aims one caret height above or below the middle of the present line, at the same
                // x, and takes the nearest index there. Y runs down in the placed text.
                var y = caret.MidY + (stroke.Key == Key.Up ? -caret.Height : caret.Height);
                editor.MoveCaret(TextLabel.Placed.IndexAt(new Vector2(caret.Left, y)), stroke.Shift);
                break;
            // On several lines, to the ends of the line that the caret is on, as it is drawn.
            case { Key: Key.Home or Key.End } when IsMultiline:
                var line = TextLabel.Placed.CaretAt(editor.Caret);
                // An infinite x lies beyond any character, so the index found is the line's first
                // or last.
                var x = stroke.Key == Key.Home ? float.NegativeInfinity : float.PositiveInfinity;
                editor.MoveCaret(TextLabel.Placed.IndexAt(new Vector2(x, line.MidY)), stroke.Shift);
                break;
            default:
                editor.Apply(stroke);
                break;
        }

        ShowEdit();
    }

    private void PointCaretAt(Vector2 screenPoint, bool extendsSelection)
    {
        var point = TextLabel.FromScreen(screenPoint);
        // Elements measure y upwards and placed text downwards: in a label 20 high, a point at y
        // 15 becomes 5.
        editor.MoveCaret(TextLabel.Placed.IndexAt(point with { Y = TextLabel.Size.Y - point.Y }), extendsSelection);
        ShowText();
    }

    private void ShowEdit()
    {
        var before = Text;
        ShowText();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void ShowText()
    {
        shownText = editor.Text;
        TextLabel.Text = IsSecret ? new string('•', shownText.Length) : shownText;
        Placeholder.SetActive(Text.Length == 0);
        // Must follow the change of the label's text, because the shift is measured on the text as
        // placed.
        TextLabel.AnchoredPosition = IsFocused ? ShiftThatShowsCaret() : Vector2.Zero;
        (caretMovedAt, isCaretLit) = (Scheduler.Time, true);
        Repaint();
    }

    /// <summary>
    /// Moves the text no further than needed. On one line the shift is 0 or negative: with a
    /// viewport 100 wide and the caret at 150, it becomes -52, which puts the caret at 98 and
    /// leaves 2 units for its width. Going back to 30 then gives -30, with the caret at the left
    /// edge. On several lines the shift is 0 or positive and works the same way from the caret's
    /// top and bottom.
    /// </summary>
    private Vector2 ShiftThatShowsCaret()
    {
        var caret = TextLabel.Placed.CaretAt(editor.Caret);
        var shift = TextLabel.AnchoredPosition;
        return IsMultiline
            ? new Vector2(0, Math.Max(0, Math.Max(caret.Bottom - viewport.Size.Y, Math.Min(shift.Y, caret.Top))))
            : new Vector2(Math.Min(0, Math.Min(viewport.Size.X - 2 - caret.Left, Math.Max(shift.X, -caret.Left))), 0);
    }

    private void DrawCaret(SKCanvas canvas, SKRect area, float alpha)
    {
        if (!IsFocused)
        {
            return;
        }

        foreach (var box in TextLabel.Placed.BoxesOf(editor.Selection.Start, editor.Selection.End))
        {
            canvas.DrawRect(box, Brush.Fill(SelectionColor));
        }

        if (isCaretLit)
        {
            var caret = TextLabel.Placed.CaretAt(editor.Caret);
            canvas.DrawRect(caret with { Right = caret.Left + 1.2f }, Brush.Fill(TextLabel.Color.WithAlpha(alpha)));
        }
    }
}
