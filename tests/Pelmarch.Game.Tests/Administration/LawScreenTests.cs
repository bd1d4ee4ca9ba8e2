/*
 * Adopts a policy and a law by tapping through the laws screen of a headless game, both paid from
 * one stock of admin points, then checks that the emptied stock refuses another law.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Model;
using Pelmarch.Model.Laws;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Administration;

public sealed class LawScreenTests
{
    [Fact]
    public void ALawAndAPolicyAreAdoptedForAdminPoints()
    {
        using var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Grown()).Launch().WaitForColony().Skip(1);
        game.City.progressTracker.hasUnlockedLawsAndPolicies = true;
        var politics = LawsPoliciesManager.instance;
        var policy = politics.UndecidedPolicies()[0];
        var law = LawInfo.AllLaws(onlyAvailable: true, LawCategory.Mission)[1];
        politics.adminPoints = 5500;

        // The second tap on the option just chosen must bring up no Confirm: a choice in force is
        // not asked about again.
        game.Tap("Laws").Tap($"{policy} Second").Tap("Confirm").Tap($"{policy} Second").ExpectNo("Confirm");
        Assert.Equal(PolicyChoice.Second, politics.currentPolicies[policy]);

        game.Tap("Laws").Tap(law.Info.name).Tap("Confirm");
        Assert.Equal([law], politics.currentLaws);
        // The policy and the law use up the 5500 points to within 5, so the next law cannot be
        // paid for.
        Assert.Equal(0, politics.adminPoints, tolerance: 5);

        game.Tap(LawInfo.AllLaws(onlyAvailable: true, LawCategory.Mission)[0].Info.name).Expect("Not Enough Admin Points").Tap("Cancel");
        Assert.Empty(game.Blemishes());
        game.Tap("Townhall").Expect("Your settlers can make requests");
    }
}
