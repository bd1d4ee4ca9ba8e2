/*
 * Tests the bar over the colony: pause, day cycle, counters, level ring and the hold that the
 * tutorial has over them. Each test taps controls by their text and reads what is shown; those on
 * pause and time jump also compare the city's increments, which grow by about one for each unit
 * skipped.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Hud;

public sealed class HeaderTests
{
    [Fact]
    public void ThePauseExplainsItselfOnceAndThenStopsTheColonyAndItsSections()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Tap("Pause Button").Expect("Pausing stops all city activity").Tap("Cancel").ExpectNo("PAUSED");

        // The first press only explained itself and was cancelled; this one pauses.
        game.Tap("Pause Button").Expect("Sol 1 - PAUSED");
        var increments = game.City.increments;
        foreach (var control in (string[])["Construction", "Exports", "Laws", "Day Cycle"])
        {
            game.Tap(control).Expect("Game Paused").Tap("Ok");
        }

        // Nothing may count up while paused, even over a skip of 60. Skip runs before the time
        // scale is read, as the tuple is filled from left to right.
        Assert.Equal((increments, 0), (game.Skip(60).City.increments, Scaler.timeScale));
        game.Tap("Pause Button").ExpectNo("PAUSED").Skip(10);
        Assert.InRange(game.City.increments - increments, 10, 12);
        Assert.Equal(1, Scaler.timeScale);
    }

    [Fact]
    public void ATimeJumpNeedsThreePointsAndMovesOnlyTheSun()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.AppData.kordalPoints = 5;
        var (offset, increments) = (game.City.incrementOffset, game.City.increments);

        game.Tap("Day Cycle").Expect("It takes Mars 24.6 hours", "a jump of 3.1 hours").Tap("Time Jump (3 KP)");

        // Five points less three leave 2, too few for another jump. The jump goes into the offset
        // alone, while increments moves on only by the little time that passes.
        Assert.Equal((2, offset + 185), (game.AppData.kordalPoints, game.City.incrementOffset));
        Assert.InRange(game.City.increments - increments, 0, 2);
        Assert.False(game.Skip(1).Expect("2 KP").Tap("Day Cycle").CanTap("Time Jump (3 KP)"));
    }

    [Fact]
    public void TheCountersAndTheLevelRingExplainThemselves()
    {
        using var game = HeadlessGame.AfterTutorial().Expect("MARS // Kasei Valles");
        game.Tap("Credits").Expect("Change Rate: ", "Get More Credits").Tap("Ok");
        game.Tap("Admin Points").Expect("Current total: ").Tap("Ok");
        game.Tap("City Level").Expect("Kasei Valles, MARS", $"pop. needed for City Level {game.City.CityLevel + 1}");
    }

    [Fact]
    public void TheTutorialWithholdsTheHeaderAndTheResourceViews()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.City.progressTracker.hasFinishedTutorial = false;
        // A withheld control may be tapped but must open no window, and Power must not change the
        // view.
        foreach (var control in (string[])["Pause Button", "Day Cycle", "Store", "Settings Button", "City Level", "Power"])
        {
            game.Tap(control).ExpectNo("Window");
        }

        Assert.Equal(GameSceneState.Normal, GameSceneViewController.instance!.state);
    }
}
