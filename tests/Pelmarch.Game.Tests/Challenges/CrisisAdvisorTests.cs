/*
 * Checks, in a colony without power and water, that the crisis screen names both and that its
 * button disables just the non-essential consumers.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Advisor;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Challenges;

public sealed class CrisisAdvisorTests
{
    [Fact]
    public void TheAdvisorNamesWhatIsGone_AndSwitchesOffOnlyWhatIsNotEssential()
    {
        using var game = Predicaments.WithoutPowerAndWater();
        var facilities = game.City.facilityManager.facilities.Values;
        game.Wait(1).Tap("Crisis").Expect("Our city has run out of Power & Water!").Expect("Next Death");
        Assert.Empty(game.Blemishes());

        game.Tap("Disable Facilities", near: "Power");
        // Compares the whole set, so one facility too many or too few fails. The two checks below
        // guard the list itself: a laboratory must be on it, an oxygen producer must not.
        Assert.Equal(VitalResource.Power.NonEssentialConsumers, facilities.Where(facility => facility.IsManuallyDisabled));
        Assert.Contains(facilities, facility => facility is { type: Model.Facilities.FacilityType.Laboratory, IsManuallyDisabled: true });
        Assert.DoesNotContain(facilities, facility => facility is { info.oxygenGeneration: > 0, IsManuallyDisabled: true });
    }
}
