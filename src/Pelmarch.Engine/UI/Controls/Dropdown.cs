/*
 * Keeps a chosen index within the options and mirrors it in the button's label. A click unfolds a
 * list built afresh on the canvas, and a click on a row folds it and then sets Index, which raises
 * Changed. The open list hangs under one blocker element, so destroying that removes everything.
 */
using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>A button that shows one of several options in its label and unfolds the list of them when clicked.</summary>
public class Dropdown(Sprite? sprite = null) : Button(sprite)
{
    private const float MaxListHeight = 240;
    private const float ListGap = 4;

    private int index;
    /// <summary>
    /// Null while the list is folded.
    /// </summary>
    private Element? blocker;

    /// <summary>Raised on a real change only.</summary>
    public event Action<int>? Changed;

    public required Sprite ListSprite { get; init; }

    /// <summary>Makes the list's row for an option, told whether it is the chosen one.</summary>
    public required Func<string, bool, Button> MakeRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Clamps the index again for the new options and refreshes the label, without raising
            // Changed.
            SetSilently(index);
        }
    } = [];

    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            // Compared after clamping: with three options and index 2, setting 7 gives 2 again and
            // raises nothing.
            if (index != before)
            {
                Changed?.Invoke(index);
            }
        }
    }

    public void SetSilently(int option)
    {
        // With no options the upper bound is 0 rather than -1, so the index is 0 and the label is
        // empty.
        index = Math.Clamp(option, 0, Math.Max(0, Options.Count - 1));
        Label.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    protected internal override void OnClick(Vector2 screenPoint)
    {
        base.OnClick(screenPoint);
        if (Canvas is { } canvas)
        {
            Unfold(canvas);
        }
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        Fold();
    }

    private void Unfold(Canvas canvas)
    {
        Fold();
        blocker = canvas.Append(new Element("Dropdown List"));
        blocker.Clicked += Fold;
        UserInterface.FoldsOnEscape(blocker, Fold);

        var own = RectIn(canvas);
        // Y runs upwards, so own.Y is the room below. On a canvas 600 high, a button from 200 to
        // 230 has less than 244 below and its centre at 215, under 300, so the list opens upwards
        // from 234.
        var opensUp = own.Y < MaxListHeight + ListGap && own.Center.Y < canvas.Size.Y / 2;
        var list = blocker.Append(new Image(ListSprite)
        {
            AnchorMax = Vector2.Zero,
            Pivot = new Vector2(0, opensUp ? 0 : 1),
            AnchoredPosition = new Vector2(own.X, opensUp ? own.Max.Y + ListGap : own.Y - ListGap),
            MinWidth = own.Width,
            MaxHeight = MaxListHeight,
            FitsWidth = true,
            FitsHeight = true,
            Layout = new ColumnLayout { Padding = ListGap },
        });
        list.Append(new ScrollView(new Element("Options") { Layout = new ColumnLayout() })).Content.SetChildren(Options.Select(RowFor));
    }

    private Button RowFor(string option, int position)
    {
        var row = MakeRow(option, position == index);
        row.Clicked += () =>
        {
            // Folds first, so that handlers of Changed run with the list already gone.
            Fold();
            Index = position;
        };
        return row;
    }

    private void Fold()
    {
        blocker?.DestroyNow();
        blocker = null;
    }
}
