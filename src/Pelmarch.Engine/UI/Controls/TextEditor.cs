/*
 * Edits a list of runes by way of a caret and an anchor, with the selection lying between them.
 * Every change of text goes through Insert, which replaces the selection; deleting is inserting
 * nothing. Apply turns keystrokes into caret moves and inserts, and MoveCaret clamps, so callers
 * may pass positions beyond the ends.
 */
using System.Globalization;
using System.Text;
using Pelmarch.Engine.Input;

namespace Pelmarch.Engine.UI;

/// <summary>A text with a caret and a selection. Positions count whole characters, so a surrogate pair is never split.</summary>
internal sealed class TextEditor
{
    private readonly List<Rune> characters = [];
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    private int anchor;

    public string Text => string.Concat(characters);
    public int Caret { get; private set; }
    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    /// <summary>In code points; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsMultiline { get; set; }
    public Func<Rune, bool>? Accepts { get; set; }

    private string SelectedText => string.Concat(characters[Selection.Start..Selection.End]);

    public void MoveCaret(int position, bool extendsSelection)
    {
        Caret = Math.Clamp(position, 0, characters.Count);
        anchor = extendsSelection ? anchor : Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, characters.Count);

    /// <summary>Replaces the selection with as much of the text as is allowed.</summary>
    public void Insert(string text)
    {
        var (start, end) = Selection;
        characters.RemoveRange(start, end - start);
        // Counted after the removal, so replaced characters make room: with a limit of 5,
        // replacing three characters of "hello" allows three new ones.
        var room = CharacterLimit > 0 ? CharacterLimit - characters.Count : int.MaxValue;
        var allowed = WholeCharactersWithin(string.Concat(text.EnumerateRunes().Where(IsAllowed)), room);
        characters.InsertRange(start, allowed);
        MoveCaret(start + allowed.Count, false);
    }

    public void Apply(Keystroke stroke)
    {
        var (start, end) = Selection;
        // Without Shift, an arrow key on a selection jumps to that side of it instead of stepping.
        var collapses = start != end && !stroke.Shift;
        switch (stroke)
        {
            // Comes first, so a stroke that carries text is inserted whatever its key.
            case { Text: { } text }:
                Insert(text);
                break;
            case { Key: Key.Left }:
                MoveCaret(collapses ? start : Step(-1, stroke.Control), stroke.Shift);
                break;
            case { Key: Key.Right }:
                MoveCaret(collapses ? end : Step(1, stroke.Control), stroke.Shift);
                break;
            case { Key: Key.Home or Key.End }:
                MoveCaret(stroke.Key == Key.Home ? 0 : characters.Count, stroke.Shift);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                // With nothing selected, selects the character or word to delete first. At either
                // end the step is clamped away and nothing is removed.
                MoveCaret(start != end ? Caret : Step(stroke.Key == Key.Delete ? 1 : -1, stroke.Control), true);
                Insert("");
                break;
            case { Control: true }:
                ApplyShortcut(stroke.Key);
                break;
        }
    }

    private void ApplyShortcut(Key key)
    {
        if (key == Key.A)
        {
            SelectAll();
        }
        else if (key == Key.V)
        {
            Insert(Clipboard.Text);
        }
        else if (key is Key.C or Key.X && anchor != Caret)
        {
            Clipboard.Text = SelectedText;
            if (key == Key.X)
            {
                Insert("");
            }
        }
    }

    /// <summary>
    /// The longest start of the text that fits the room, cut between characters as a reader sees them, so that a letter keeps
    /// its accents, a flag both its halves and a joined emoji all its parts.
    /// </summary>
    private static List<Rune> WholeCharactersWithin(string text, int room)
    {
        var kept = new List<Rune>();
        for (var index = 0; index < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, index);
            var character = text.Substring(index, length).EnumerateRunes().ToList();
            // Stops at the first character that does not fit: a letter with a separate accent is
            // two runes, so with room for one it is left out whole. Negative room admits nothing.
            if (kept.Count + character.Count > room)
            {
                break;
            }

            kept.AddRange(character);
            index += length;
        }

        return kept;
    }

    /// <summary>
    /// Line breaks pass only on several lines; other control characters, tabs included, are dropped
    /// before Accepts is asked.
    /// </summary>
    private bool IsAllowed(Rune character) =>
        (!Rune.IsControl(character) || (IsMultiline && character.Value == '\n')) && Accepts?.Invoke(character) != false;

    private int Step(int direction, bool byWord)
    {
        var position = Caret + direction;
        // Stops just after white space in both directions: in "ab cd", left from 5 and right from
        // 0 both reach 3. The result may be one beyond either end.
        while (byWord && position > 0 && position < characters.Count && !Rune.IsWhiteSpace(characters[position - 1]))
        {
            position += direction;
        }

        return position;
    }
}
