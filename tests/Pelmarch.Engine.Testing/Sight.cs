/*
 * Reads the live interface to tell what is visible and where the pointer can press it. Shown
 * flattens the canvases into painting order, Matches and MatchesNear pick elements from that by
 * name or text, and Reach turns an element into a screen point by asking the engine's own hit
 * test. Obstacle and Failure put a miss into words. No result is kept between calls, and Reach may
 * scroll lists, so asking for a point can change the interface.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Testing;

/// <summary>What a person would see on screen, and what of it the pointer can reach.</summary>
internal static partial class Sight
{
    /// <summary>
    /// Shares of an element's width and height, tried in this order: the middle, then 5% in from
    /// each edge, which may be free when the middle is covered.
    /// </summary>
    private static readonly Vector2[] AimingPoints = [new(0.5f, 0.5f), new(0.05f, 0.5f), new(0.95f, 0.5f), new(0.5f, 0.95f), new(0.5f, 0.05f)];

    /// <summary>In painting order.</summary>
    public static IEnumerable<Element> Shown => UserInterface.Canvases.SelectMany(ShownFrom);

    public static IEnumerable<string> Texts => Shown.OfType<Label>().Select(TextOf).Where(text => text.Length > 0);

    /// <summary>Whole labels and names or, failing those, parts of labels; controls first, then in painting order.</summary>
    public static IEnumerable<Element> Matches(string query)
    {
        var wanted = Tidy(query);
        var shown = Shown.ToList();
        // A name must equal the query exactly, while label text matches in any case and with its
        // blanks collapsed.
        var matches = shown.FindAll(element => element.Name == query || (element is Label label && Same(TextOf(label), wanted)));
        if (matches.Count == 0)
        {
            // This fallback minds case: "buy" finds a label "Buy", but not one that reads "Buy
            // steel".
            matches = shown.FindAll(element => element is Label label && TextOf(label).Contains(wanted));
        }

        // The sort is stable, so painting order survives within the controls and within the rest.
        return matches.OrderByDescending(element => element.PressHandler is Control);
    }

    public static IEnumerable<Element> MatchesNear(string query, string neighbour)
    {
        var neighbours = Matches(neighbour).ToList();
        // With no neighbour on screen the result is empty, since the steps would then measure only
        // depth in the tree.
        return Matches(query).Where(_ => neighbours.Count > 0).GroupBy(StepsToNeighbour).MinBy(group => group.Key) ?? Enumerable.Empty<Element>();

        // Counts the levels to climb until an ancestor also holds a neighbour. A "Buy" label in a
        // button in the row of "Steel" takes 2 (label, button); one in the next row takes 3.
        int StepsToNeighbour(Element element) =>
            Lineage(element).TakeWhile(ancestor => !neighbours.Exists(other => other.IsWithin(ancestor))).Count();
    }

    /// <summary>A screen point at which a press goes to the element's control, scrolling any uncovered list that hides it.</summary>
    public static Vector2? Reach(Element element)
    {
        if (HandlerOf(element) is not { IsInteractableInHierarchy: true } handler)
        {
            return null;
        }

        // A label inside a button is aimed at itself; a panel that merely contains the control
        // gives way to that control.
        var target = element.IsWithin(handler) ? element : handler;
        foreach (var view in Lineage(target).Skip(1).OfType<ScrollView>())
        {
            if (!view.ScreenRect.Contains(target.ScreenRect.Center) && !IsCovered(view))
            {
                view.Reveal(target);
            }
        }

        return PointOn(target, hit => hit.PressHandler == handler);
    }

    /// <summary>
    /// The order matters: the null case guards the later ones, and a disabled control is reported
    /// as such even if it is also covered.
    /// </summary>
    public static string Obstacle(Element? element) => element switch
    {
        null => "nothing of that label or name shows",
        _ when HandlerOf(element) is null => $"{element.Path} is not a control",
        _ when HandlerOf(element) is { IsInteractableInHierarchy: false } => "it is disabled",
        _ when UserInterface.ElementAt(element.ScreenRect.Center) is { } cover => $"it is covered by {cover.Path}",
        _ => "it is out of reach",
    };

    public static InvalidOperationException Failure(string message)
    {
        var named = Shown.Where(element => element is Control && element.GetInChildren<Label>() is null).Select(element => element.Name);
        return new InvalidOperationException(
            $"{message}\nTexts on screen: {string.Join(" | ", Texts)}\nControls without text: {string.Join(" | ", named.Distinct())}");
    }

    public static IEnumerable<string> Blemishes()
    {
        var labels = Shown.OfType<Label>().Where(label => label.Text.Length > 0 && label.Parent?.Parent is not InputField).ToList();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Only the centre is tested, so a control may stick out by less than half. Those in a
        // scroll view are exempt, as scrolling can bring them in.
        var strays = Shown.Where(element =>
            element is Control && element.GetInParents<ScrollView>() is null && !screen.Contains(element.ScreenRect.Center));
        return
        [
            .. labels.Where(label => label.Overflows).Select(label => $"\"{TextOf(label)}\" does not fit in {label.Path}"),
            .. labels.Where(label => label.IsRich && RawMarkup().IsMatch(label.PlainText)).Select(label => $"Raw markup: {TextOf(label)}"),
            .. strays.Select(element => $"{element.Path} is off the screen"),
            .. Sprites.Missing.Select(name => $"No sprite {name}"),
        ];
    }

    // Lists too long for their view lie outside every scroll view round them, so only the outermost is asked.
    private static bool IsCovered(ScrollView view)
    {
        var outermost = Lineage(view).OfType<ScrollView>().Last();
        return PointOn(outermost, hit => hit.IsWithin(outermost)) is null;
    }

    /// <summary>
    /// The element's own control wins, then the first shown control inside it; a handler that is no
    /// control comes last.
    /// </summary>
    private static Element? HandlerOf(Element element) =>
        element.PressHandler is Control own ? own : ShownFrom(element).OfType<Control>().FirstOrDefault() ?? element.PressHandler;

    private static Vector2? PointOn(Element element, Func<Element, bool> accepts)
    {
        var (rect, screen) = (element.ScreenRect, new Rect(Vector2.Zero, Screen.Size));
        // The cast to a nullable makes "no point" null; otherwise it would be (0, 0), which is a
        // real screen point.
        return AimingPoints.Select(share => rect.Min + rect.Size * share)
            .Where(point => screen.Contains(point) && UserInterface.ElementAt(point) is { } hit && accepts(hit))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    private static IEnumerable<Element> Lineage(Element element) =>
        element.ParentElement is { } parent ? Lineage(parent).Prepend(element) : [element];

    /// <summary>
    /// A hidden or fully transparent element takes its whole subtree with it.
    /// </summary>
    private static IEnumerable<Element> ShownFrom(Element element) =>
        element is { IsActiveInHierarchy: true, Alpha: > 0 } ? element.Children.OfType<Element>().SelectMany(ShownFrom).Prepend(element) : [];

    private static string TextOf(Label label) => Tidy(label.PlainText);

    private static string Tidy(string text) => Blanks().Replace(text, " ").Trim();

    private static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    /// <summary>
    /// Matches tags such as &lt;b&gt; or &lt;color=red&gt;, bracketed names such as [ore], and
    /// one-digit placeholders such as {0}.
    /// </summary>
    [GeneratedRegex(@"</?[a-z]+(=[^>]*)?>|\[[A-Za-z_0-9]+\]|\{\d\}")]
    private static partial Regex RawMarkup();
}
