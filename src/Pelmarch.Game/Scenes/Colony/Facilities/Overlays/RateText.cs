/*
 * Turns a facility's figures per increment into one signed rate per minute for the view on screen.
 * Each resource runs through a chain of Gain and Loss, which give null for a zero figure, so the
 * first nonzero one is shown and the rest are passed over. A loss is held as a negative number,
 * and Draw picks red or blue by that sign alone.
 */
namespace Pelmarch.Game.Scenes.Colony.Facilities.Overlays;

/// <summary>What a facility makes or uses of the resource in view.</summary>
public sealed record RateText(string Pattern, double PerMinute) : IOverlayContent
{
    private const string Plain = "{0}/min";
    private const int IncrementsPerMinute = 60;

    /// <summary>Null when the facility has no part in that resource.</summary>
    public static RateText? Of(Facility facility, GameSceneState view) => view switch
    {
        GameSceneState.Power => Gain(Plain, facility.powerPerIncrement) ?? Loss(Plain, facility.powerRequiredPerIncrement),
        GameSceneState.Oxygen => Gain(Plain, facility.oxygenPerIncrement) ?? Loss(Plain, facility.oxygenRequiredPerIncrement),
        GameSceneState.Water => Gain("{0}/min added", facility.newWaterPerIncrement)
            ?? Gain("{0}/min cleaned", facility.cleanWaterPerIncrement)
            ?? Loss("{0}/min consumed", facility.waterConsumedPerIncrement)
            ?? Loss("{0}/min dirtied", facility.waterDirtiedPerIncrement),
        GameSceneState.Food => Gain(Plain, facility.foodPerIncrement) ?? Loss(Plain, facility.foodRequiredPerIncrement),
        GameSceneState.Tourism => Takings(facility.RevenuePerTourist(true, true)),
        _ => null,
    };

    public Element Draw()
    {
        var text = Small(new LocalizedString(Pattern, PerMinute.ToDirectionalString())).Bold().Unbroken();
        return Surface(Skin.Tag, text.Tint(PerMinute < 0 ? Constants.instance.SoftRed : Constants.instance.SoftBlue)).Pad(8, 3);
    }

    /// <summary>
    /// Null for zero is what lets the chains move on to their next figure; 0.5 per increment
    /// becomes 30 a minute.
    /// </summary>
    private static RateText? Gain(string pattern, double perIncrement) =>
        perIncrement == 0 ? null : new(pattern, perIncrement * IncrementsPerMinute);

    private static RateText? Loss(string pattern, double perIncrement) => Gain(pattern, -perIncrement);

    /// <summary>
    /// A facility that earns keeps its tag when there are no tourists: the rate is then 0, not
    /// null, and is drawn in blue.
    /// </summary>
    private static RateText? Takings(double perTourist) => perTourist > 0
        ? new("{0} [credits]/min", perTourist * IncrementsPerMinute * PopulationManager.instance.GetSettlerCount(SettlerType.Tourist))
        : null;
}
