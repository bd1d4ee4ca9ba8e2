/*
 * Builds a tappable band with an icon, a title and a chevron. It keeps no fold state: a tap only
 * runs the callback, and the owner calls Show to set the text and the chevron, up when open.
 */
namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>The head of one kind of vehicle, which opens and closes its section.</summary>
public sealed class RegionVehiclesTableHeader : View
{
    public readonly Button button;

    private readonly Label title;
    private readonly Image chevron;

    public RegionVehiclesTableHeader(GearType kind, Action onTapped) =>
        Root = button = ClickArea(
            $"{kind} Header",
            onTapped,
            Row(Icon(kind.Info.outlineSprite, 28), Strong(out title).Grow(), Icon(out chevron).Tint(Colors.Accent)).Grow());

    public void Show(LocalizedString text, bool isExpanded)
    {
        title.SetText(text);
        chevron.Sprite = isExpanded ? Glyph.ChevronUp : Glyph.ChevronDown;
    }
}
