/*
 * Plays the whole core tutorial with a simulated newcomer, undisturbed, with bad habits, and after
 * quitting half way. The class puts itself in place as the game's analytics and so collects the
 * steps as they are reported. The runs played to the end share one check, which looks at the
 * completed steps, the goal on offer and the state of the colony.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Model;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Seams;
using Pelmarch.Model.Tutorial;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Tutorial;

/// <summary>The first half hour, played by pointer from the age gate on.</summary>
public sealed class TutorialTests : IAnalytics, IDisposable
{
    /// <summary>
    /// The steps with the values 0 to 24, in the order in which they must be reported.
    /// </summary>
    private static readonly TutorialStep[] CoreSteps = [.. Enumerable.Range(0, 25).Cast<TutorialStep>()];

    private readonly HeadlessGame game = HeadlessGame.NewGame();
    private readonly List<TutorialStep> reported = [];

    /// <summary>
    /// The field initialisers have already started the game when this runs, so the analytics go
    /// into its context before the first move is made.
    /// </summary>
    public TutorialTests() => GameContext.Current.Analytics = this;

    [Fact]
    public void A_newcomer_is_led_through_every_step_for_free_and_ends_with_a_goal_and_a_save()
    {
        var kordalPoints = game.AppData.kordalPoints;

        new Newcomer(game).PlayToTheEnd();

        Assert.Equal(CoreSteps, reported);
        Assert.Equal(kordalPoints, game.AppData.kordalPoints);
        // Finishing must survive a relaunch, so the check is made on the loaded save and not on
        // the running game.
        game.Wait(2).Relaunch();
        AssertFinished();
        Assert.Null(Newcomer.Advisor);
    }

    [Fact]
    public void It_ends_although_the_player_walks_away_for_ten_minutes_at_every_step()
    {
        // Ten minutes pass in 30 steps of 20 seconds.
        PlayWithHabit(_ => game.Wait(600, step: 20));

        AssertFinished();
    }

    [Fact]
    public void It_ends_although_the_player_presses_escape_at_every_step()
    {
        PlayWithHabit(move =>
        {
            game.Press(Key.Escape).Frames(2);
            // During a placement, Escape can leave the menu with "Quit" open. A second press
            // closes it, so that the newcomer can go on.
            if (move == "placement" && game.Sees("Quit"))
            {
                game.Press(Key.Escape);
            }
        });

        AssertFinished();
    }

    [Fact]
    public void Quitting_half_way_starts_it_over()
    {
        new Newcomer(game).PlayUntil(() => Newcomer.Step == TutorialStep.BuildCafeteria);

        game.Quit().Relaunch(60);
        // Half a tutorial leaves nothing behind: the cafeteria step had been reached, yet the
        // colony is empty again.
        Assert.Empty(game.City.facilityManager.facilities);
        new Newcomer(game).PlayToTheEnd();

        AssertFinished();
    }

    public void Dispose() => game.Dispose();

    void IAnalytics.LogCustom(string title, Dictionary<string, object> attributes)
    {
        if (title == "ftue_progression")
        {
            // Parse throws on a name that is not a step, so a misnamed report fails the test.
            reported.Add(Enum.Parse<TutorialStep>((string)attributes["name"]));
        }
    }

    /// <summary>The habit shows once for each kind of move in each step.</summary>
    private void PlayWithHabit(Action<string> habit)
    {
        var indulged = new HashSet<(TutorialStep, string)>();
        // Add returns true the first time a pair of step and move is seen, and only then does the
        // habit run. A second "placement" in the same step passes undisturbed; otherwise an Escape
        // that undoes the move could undo every retry as well.
        new Newcomer(game) { BeforeMove = move => (indulged.Add((Newcomer.Step, move)) ? habit : null)?.Invoke(move) }.PlayToTheEnd();
    }

    private void AssertFinished()
    {
        // Sorted first, so this checks that the set is complete; the order of play is checked
        // through the reports.
        Assert.Equal(CoreSteps, TutorialController.instance.CompletedSteps.Order());
        Assert.Contains(game.City.challengeManager.challenges, goal => goal.isGoldChallenge && $"{goal.name}" == "Reach 60 Population");
        Assert.Empty(game.City.facilityManager.constructionOverrides);
        Assert.Single(game.City.regionManager.PotentialOutposts(GearType.CopperOre));
        // Find gives null when no shuttle has an outpost, so at least one must have been sent to
        // work.
        Assert.NotNull(game.City.regionManager.miningShuttles.Find(shuttle => shuttle.outpost is not null));
    }
}
