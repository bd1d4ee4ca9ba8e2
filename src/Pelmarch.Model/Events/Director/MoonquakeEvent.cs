/*
 * Draws a magnitude, applies the damage that belongs to it, and then reports the result in an
 * alert with a camera shake. Strike both changes the city and returns the sentence for the alert,
 * so it must run exactly once per quake.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>A quake on the Moon, of a magnitude from 2 to 9. Small ones are far more common than large ones.</summary>
internal static class MoonquakeEvent
{
    public static bool Moon_Disaster_Moonquake()
    {
        if (!IsOn(World.Moon))
        {
            return false;
        }

        // The root runs from 1 to 8, so the result runs from 9 down to 2. A draw of 36 gives 4 and
        // a draw of 16 gives 6, which leaves about a quarter of quakes at 6 or more.
        var magnitude = 10 - MathF.Sqrt(Rng.Range(1f, 64f));
        var hint = new LocalizedString(
            "We should research {0} and {1} to help reduce the damage from future moonquakes!",
            NameOf(ResearchType.ShockAbsorbers), NameOf(ResearchType.AdvancedShockAbsorbers));
        var summary = Strike(magnitude).WithHint(!IsResearched(ResearchType.AdvancedShockAbsorbers), hint);
        var text = new LocalizedString(
            "A moonquake has struck near our city, measuring {0} on the Richter scale.\n\n{1}", magnitude.ToString("N1"), summary);
        new Alert("Rumble & Roll", text).AddCountdown(AtOnce).Queue();
        GameContext.Current.CameraEffects.Shake(2, magnitude * 0.5f);
        return Fired();
    }

    /// <summary>Does the quake's damage, and says what it was.</summary>
    private static LocalizedString Strike(float magnitude) => magnitude switch
    {
        < 4 => "While some settlers felt the shaking, it went largely unnoticed.",
        < 5 => "A few people experienced damage to unsecured items, but no significant property damage has been reported.",
        < 6 => DamageOneFacility(),
        _ => Devastate((magnitude - 5) / 9 * Damping(ResearchType.ShockAbsorbers) * Damping(ResearchType.AdvancedShockAbsorbers)),
    };

    private static float Damping(ResearchType absorbers) => IsResearched(absorbers) ? 0.5f : 1;

    private static LocalizedString DamageOneFacility()
    {
        if (RandomActiveFacility() is not { } facility)
        {
            return "Some minor damage was reported to a few structures, but repairs are already underway.";
        }

        facility.NeedsRepair = true;
        return new LocalizedString("Some damage was done to our {0}.", facility.name);
    }

    private static LocalizedString Devastate(float damageChance)
    {
        var deathChance = damageChance * 0.5f;
        var (damaged, killed) = Ravage(AllFacilities(), damageChance, deathChance);
        // Settlers without a post are counted apart from the facilities' dead. The list is a copy,
        // because AddSettler changes the numbers during the loop.
        foreach (var (kind, count) in PopulationManager.instance.UnassignedSettlers().ToList())
        {
            var victims = Mathd.RoundToInt(deathChance * count);
            PopulationManager.instance.AddSettler(kind, -victims);
            killed += victims;
        }

        // Both numbers are passed whichever text is chosen, so {1} means the dead even where {0}
        // is absent.
        var summary = (damaged, killed) switch
        {
            (0, 0) => "Miraculously, none of our facilities were damaged and no one was seriously injured.",
            (0, _) => "Tragically, {1} settlers were killed.",
            (_, 0) => "Significant damage was done to {0} facilities.",
            _ => "Significant damage was done to {0} facilities, and {1} settlers were killed.",
        };
        return new LocalizedString(summary, damaged, killed);
    }
}
