using Pelmarch.Model.Challenges;

namespace Pelmarch.Testing;

/// <summary>Things for a colony to be in the middle of.</summary>
public static class Predicaments
{
    /// <summary>A working colony whose sources of power and water have broken down, and whose stores of both are empty.</summary>
    public static HeadlessGame WithoutPowerAndWater()
    {
        var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Grown()).Launch().WaitForColony();
        foreach (var facility in game.City.facilityManager.facilities.Values)
        {
            facility.NeedsRepair = facility.info is { powerGeneration: > 0 } or { waterCleaning: > 0 } or { waterGeneration: > 0 };
        }

        game.Skip(2);
        game.City.resourceManager.power = game.City.resourceManager.cleanWater = 0;
        return game;
    }

    public static Challenge Pursue(this HeadlessGame game, Challenge challenge, bool isGold = false)
    {
        challenge.isGoldChallenge = isGold;
        game.City.challengeManager.AddChallenge(challenge);
        return challenge;
    }
}
