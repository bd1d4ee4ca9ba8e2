/*
 * Takes pictures of the challenge hint, tracker and list, and of the crisis button and advisor.
 * Each method builds a game in the needed state, passes it through Join and then taps its way
 * along, with short waits before the shots.
 */
using Pelmarch.Model.Challenges;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The challenge tracker and its list, and the crisis advisor.</summary>
public sealed class ChallengesTour : TourArea
{
    public void Challenges()
    {
        var game = Join(HeadlessGame.AfterTutorial());
        var townhall = Objectives.Grow(40).Paying(5000);
        (townhall.isTownhallChallenge, townhall.countdown) = (true, 80_000);
        game.Pursue(townhall);
        game.Pursue(Objectives.Build(FacilityType.SurfaceScanner, "Surface Scanner").Paying(100_000), isGold: true);
        game.Wait(1.1).Tap("Challenge Button").Wait(0.3).Shot("challenge-hint").Tap("Close");
        // Pursued only after the hint has been pictured and closed, so the tracker and the list
        // show one challenge more than the game had then.
        game.Pursue(Objectives.Grow(5).Paying(10_000));
        game.Wait(0.3).Shot("challenge-tracker").Tap("Challenge List").Wait(0.3).Shot("challenge-list");
    }

    /// <summary>
    /// Starts from a colony lacking power and water, so that there is a crisis to offer advice on.
    /// </summary>
    public void Crisis() =>
        Join(Predicaments.WithoutPowerAndWater()).Wait(1, step: 0.2).Shot("crisis-button").Tap("Crisis").Wait(0.3).Shot("crisis-advisor");
}
