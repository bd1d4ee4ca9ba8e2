using System.Numerics;
using Pelmarch.Engine.Input;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>All canvases together: what the pointer is over, what it does there, and how they look.</summary>
public static class UserInterface
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Raised when the player works a button, toggle or drop-down, before the control's own listeners.</summary>
    public static event Action ControlClicked
    {
        add => Current.Value.ControlClicked += value;
        remove => Current.Value.ControlClicked -= value;
    }

    /// <summary>From the bottom to the top.</summary>
    public static IReadOnlyList<Canvas> Canvases => Current.Value.Canvases;

    /// <summary>False while the last painting still holds.</summary>
    public static bool NeedsPaint
    {
        get
        {
            UpdateLayout();
            return Current.Value.NeedsPaint;
        }
    }

    /// <summary>The field that has the keyboard; while there is one, keys are not shortcuts.</summary>
    public static InputField? Focused
    {
        get => Current.Value.Focused;
        internal set => Current.Value.Focused = value;
    }

    /// <summary>
    /// Hands this frame's input to the elements in the order it came: what was typed before a click reaches the field that had
    /// the keyboard then, before the click can move the keyboard or read the field.
    /// </summary>
    public static void Update() => Guard.Run(static () =>
    {
        var strokes = Keyboard.Keystrokes.Count;
        var beforeClick = InputState.Current.KeystrokesBeforeClick ?? strokes;
        Focused?.HandleKeyboard(0, beforeClick);
        Current.Value.Pointer.Update();
        Focused?.HandleKeyboard(beforeClick, strokes);
        FoldNewestOnEscape();
    });

    /// <summary>
    /// Lets Escape fold a list that has just dropped down, before anyone else hears the key: that press does nothing more.
    /// The list counts for as long as it is alive and shown.
    /// </summary>
    public static void FoldsOnEscape(Element list, Action fold) => Enlist(list, fold);

    /// <summary>
    /// Marks a window that has just come up and answers Escape itself. Escape goes to the newest of the windows and lists,
    /// so a list that dropped down before the window waits for a later press. The window counts while it is alive and shown.
    /// </summary>
    public static void AnswersEscape(Element window) => Enlist(window, null);

    /// <summary>Draws every canvas over what the surface holds. The surface is as large as the screen.</summary>
    public static void Paint(SKCanvas surface)
    {
        UpdateLayout();
        foreach (var canvas in Current.Value.Canvases)
        {
            ElementPainter.Paint(surface, canvas);
        }

        Current.Value.NeedsPaint = false;
    }

    /// <summary>The topmost element that stops the pointer at a screen point.</summary>
    public static Element? ElementAt(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>Every element that stops the pointer at a screen point, topmost first.</summary>
    public static List<Element> ElementsAt(Vector2 screenPoint)
    {
        var hits = new List<Element>();
        Search(screenPoint, hits);
        return hits;
    }

    private static void Enlist(Element element, Action? fold)
    {
        var onTop = Current.Value.OnTop;
        onTop.RemoveAll(entry => !entry.Element.IsAlive || entry.Element == element);
        onTop.Add((element, fold));
    }

    private static void FoldNewestOnEscape()
    {
        if (!Keyboard.WasPressed(Key.Escape))
        {
            return;
        }

        var onTop = Current.Value.OnTop;
        onTop.RemoveAll(static entry => !entry.Element.IsAlive);
        var newest = onTop.FindLastIndex(static entry => entry.Element.IsActiveInHierarchy);
        if (newest >= 0 && onTop[newest].Fold is { } fold)
        {
            Keyboard.Consume(Key.Escape);
            onTop.RemoveAt(newest);
            fold();
        }
    }

    internal static void RequestPaint() => Current.Value.NeedsPaint = true;

    internal static void AnnounceClick() => Current.Value.ControlClicked?.Invoke();

    internal static void Add(Canvas canvas)
    {
        var canvases = Current.Value.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
    }

    internal static void Remove(Canvas canvas) => Current.Value.Canvases.Remove(canvas);

    private static void UpdateLayout()
    {
        foreach (var canvas in Current.Value.Canvases)
        {
            canvas.UpdateLayout();
        }
    }

    private static Element? Search(Vector2 screenPoint, List<Element>? all)
    {
        UpdateLayout();
        var canvases = Current.Value.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i], screenPoint, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Returns the first hit, or collects them all when given a list.</summary>
    private static Element? Search(Element element, Vector2 parentPoint, List<Element>? all)
    {
        if (!element.IsActiveInHierarchy || element.IgnoresPointer || !Matrix3x2.Invert(element.ToParentMatrix, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(parentPoint, inverse);
        var isInside = new Rect(Vector2.Zero, element.Placement.Size).Contains(point);
        for (var i = element.Children.Count - 1; i >= 0 && (isInside || !element.ClipsChildren); i--)
        {
            if (element.Children[i] is Element child && Search(child, point, all) is { } hit)
            {
                return hit;
            }
        }

        if (!isInside || !element.StopsPointer)
        {
            return null;
        }

        all?.Add(element);
        return all is null ? element : null;
    }

    private sealed class State
    {
        public List<Canvas> Canvases { get; } = [];
        public PointerRouter Pointer { get; } = new();
        public Action? ControlClicked { get; set; }
        public InputField? Focused { get; set; }
        /// <summary>The lists that have dropped down and the windows that have come up, oldest first; a window has no fold.</summary>
        public List<(Element Element, Action? Fold)> OnTop { get; } = [];
        public bool NeedsPaint { get; set; } = true;
    }
}
