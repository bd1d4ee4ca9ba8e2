/*
 * Draws the flight as a track with the departure on the left and the destination on the right. The
 * constructor picks the two ends once, while OnUpdate keeps rewriting the arrival text, the fill
 * and the marker from the rocket.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>A rocket on its way between Earth and the colony.</summary>
public sealed class InFlightScreen : View
{
    private const float TrackWidth = 380;
    private const float MarkerSize = 36;

    private readonly Rocket rocket;
    private readonly Label flightDescription;
    private readonly Image progressBar;
    private readonly Image marker;

    public InFlightScreen(Rocket rocket)
    {
        this.rocket = rocket;
        var (earth, colony) = (Icon(Glyph.Earth, 64).Tint(Colors.Accent), Icon(Atlases.Main("City"), 64).Tint(Colors.Gold));
        var track = Bar(out progressBar).Width(TrackWidth).With(Icon(Glyph.Rocket, MarkerSize).At(Anchor.Left).Out(out marker));
        marker.Pivot = new Vector2(0.5f);
        marker.Angle = -90;
        Root = Well(
            Row(IsHomeward ? colony : earth, track, IsHomeward ? earth : colony).Gap(24),
            Heading(out flightDescription).Centered(),
            Body(rocket.cargoDescription).Centered().Shown(!rocket.isEmpty)).Gap(16).AlignItems(Align.Center).Justify(Align.Center);
    }

    /// <summary>
    /// Any location other than HeadedToEarth is treated as a flight to the colony.
    /// </summary>
    private bool IsHomeward => rocket.location == RocketLocation.HeadedToEarth;

    /// <summary>
    /// Fills in the text and the marker position at once, so the view does not start out blank.
    /// </summary>
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        var destination = IsHomeward ? new LocalizedString("Earth") : City.Current.citySite.Info.worldName;
        flightDescription.SetText("Arrives at {0} in {1}", destination, rocket.travelCountdown.ToDuration(DurationStyle.Abbreviated));
        progressBar.FillAmount = Gliding.Between(rocket.TravelProgress(-1), rocket.TravelProgress());
        // The offset runs from the left end of the track and uses the same fraction as the bar, so
        // both stay together: half way is 0.5 times 380, or 190.
        marker.AnchoredPosition = new Vector2(progressBar.FillAmount * TrackWidth, 0);
    }
}
