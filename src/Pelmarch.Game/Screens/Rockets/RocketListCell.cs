/*
 * Draws one rocket as a tappable card and hands taps back through onTapped. The rocket is read
 * only in the constructor, so a later change shows once RocketPopup.Refresh builds new cells.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>One rocket of the fleet, and where it is.</summary>
public sealed class RocketListCell : View
{
    public readonly Rocket rocket;
    public readonly Button button;

    public RocketListCell(Rocket rocket, bool isSelected, Action<Rocket> onTapped)
    {
        this.rocket = rocket;
        // Flights in either direction share the default icon.
        var place = rocket.location switch
        {
            RocketLocation.Earth => Glyph.Earth,
            RocketLocation.World => Glyph.Rocket,
            _ => Glyph.RocketLaunch,
        };
        Root = button = CardButton(() => onTapped(rocket), Row(
            Icon(place, 24).Tint(Colors.Accent),
            Column(Strong(rocket.fullName).OneLine(), Caption(rocket.locationDescription)).Gap(0).Grow()));
        button.Sprite = isSelected ? Skin.Selected : Skin.Card;
    }
}
