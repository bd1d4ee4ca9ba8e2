/*
 * Lets dust break facilities, darken food producers and disable solar panels. The handlers draw a
 * target first and then ask IsWardedOff, which may cancel the event at random depending on the
 * colony's defences. Those that go through add WithDustHint's advice to their alert, so the same
 * two defences decide both the odds and whether the player is still told about them.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>The dust of Xanthe Terra. Fortification and a weather tower each ward off half of it.</summary>
internal static class DustEvents
{
    /// <summary>
    /// Names both defences, so it is shown in full even to a colony that has one of them.
    /// </summary>
    private const string Hint =
        "Also, we should research Facility Fortification and build a Weather Tower. Those steps would let us predict and handle dust "
        + "surges, and dramatically reduce the likelihood of this happening in the future!";

    private static bool IsFortified => IsResearched(ResearchType.FacilityFortification);

    private static bool HasWeatherTower => HasActive(FacilityType.WeatherTower);

    public static bool Mars_XantheTerra_Disaster_FacilityDamaged()
    {
        if (RandomActiveFacility() is not { type: not FacilityType.CommandCenter } facility || IsWardedOff())
        {
            return false;
        }

        var text = new LocalizedString(
            "Dust has accumulated in some of the more delicate areas of our {0}, causing it to break down. We’ll need to repair it, "
            + "and quickly!",
            facility.fullName);
        BreakDown(facility, WithDustHint(text), AtOnce);
        return Fired();
    }

    public static bool Mars_XantheTerra_Disaster_HappinessDecrease()
    {
        const int moraleLoss = -10;
        // DrawsRoomForFeature passes with 1 / (features + 1), so a facility with two features is
        // hit in a third of the cases. The storm is itself added as a feature, which makes another
        // one on the same facility less likely while it lasts.
        if (RandomActiveFoodProducer() is not { } facility || !DrawsRoomForFeature(facility) || IsWardedOff())
        {
            return false;
        }

        facility.AddFeature(new FacilityFeature("Dust Storm", EffectType.Happiness, moraleLoss));
        var text = new LocalizedString(
            "A thick layer of dust has covered all the windows of our {0}, causing it to blot out what little light it receives throughout "
            + "the day. We’ll send someone out to clear off the dust as soon as we can, but in the meantime it's causing a drop in local "
            + "morale.\n\n{1} [happiness] from {2}",
            facility.fullName, moraleLoss, facility.fullName);
        new Alert("Darkness Descends", WithDustHint(text)).WithExamineButtons(facility).Queue();
        return Fired();
    }

    public static bool Mars_XantheTerra_Disaster_SolarPanelDamaged()
    {
        const string text =
            "Bad news: dust has completely covered one of our solar panels, rendering it completely useless. We need to get that facility "
            + "operational NOW, before our power woes become even more acute!";
        // Without an active solar panel the draw gives null and the event does not apply.
        if (RandomActiveFacility(FacilityType.SolarPanel) is not { } panel || IsWardedOff())
        {
            return false;
        }

        BreakDown(panel, WithDustHint(text), AtOnce);
        return Fired();
    }

    /// <summary>
    /// Each defence makes its own draw, so one lets half of the events through and both let through
    /// a quarter (0.5 × 0.5). The answer is random and changes from call to call, so a handler must
    /// ask just once per event.
    /// </summary>
    private static bool IsWardedOff() => (IsFortified && Rng.Value < 0.5f) || (HasWeatherTower && Rng.Value < 0.5f);

    /// <summary>
    /// The advice stops only when both defences are in place.
    /// </summary>
    private static LocalizedString WithDustHint(LocalizedString text) => text.WithHint(!(IsFortified && HasWeatherTower), Hint);
}
