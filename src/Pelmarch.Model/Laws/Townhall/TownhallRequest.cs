/*
 * Turns a goal and its stakes into a challenge with a deadline and tells the player about it. Post
 * first asks the goal whether it suits the colony, then has CreateChallenge fill in the challenge,
 * registers it with ChallengeManager and finally raises an alert that quotes its name and
 * deadline. The same constant sets the countdown and the time named in the alert, so the two
 * agree.
 */
namespace Pelmarch.Model.Laws;

/// <summary>One kind of timed request from the settlers.</summary>
public sealed record TownhallRequest(TownhallGoal Goal, string Reward, TownhallStakes Stakes, string Description)
{
    /// <summary>Increments allowed for meeting a request.</summary>
    public const int Duration = 86_400;

    /// <summary>Opens the request as a challenge and alerts the player, unless it does not suit the current colony.</summary>
    public void Post()
    {
        // An unsuitable goal ends the call before anything is created or registered, and the
        // caller gets no sign of it.
        if (!Goal.SuitsColony())
        {
            return;
        }

        var challenge = CreateChallenge();
        ChallengeManager.instance.AddChallenge(challenge);
        var text = new LocalizedString(
            "We have a new Townhall request from our settlers: {0}.\n\n"
            + "We'll need to complete it in the next {1} to avoid hurting our city's morale.",
            challenge.name,
            Duration.ToDuration(DurationStyle.AbbreviatedMicro));
        var alert = new Alert("Townhall", text).AddButton("Go to Administration Menu", "GoToAdminMenu").AddButton("Ok");
        AlertManager.instance.AddAlert(alert, false);
    }

    private Challenge CreateChallenge()
    {
        // Only the success figure is scaled: an OnSuccess of 10 with a multiplier of 1.5 gives 15,
        // while WhileOpen and OnFailure stay as given. The multiplier is read once, here, and the
        // result goes into both the description and the challenge, so the player reads the figure
        // that the challenge holds.
        var bonus = Stakes.OnSuccess * LawsPoliciesManager.instance.townhallHappinessBonusMultiplier;
        var stakes = new LocalizedString(
            "\nCurrent: {0} [happiness], Success: {1} [happiness], Failure: {2} [happiness]",
            Stakes.WhileOpen,
            bonus.ToDirectionalString(),
            Stakes.OnFailure);

        var challenge = Goal.Create(Reward, Description + stakes);
        challenge.isTownhallChallenge = true;
        challenge.countdown = Duration;
        challenge.happinessModifier = Stakes.WhileOpen;
        challenge.successHappinessBonnus = bonus;
        challenge.expirationHappinessPenalty = Stakes.OnFailure;
        return challenge;
    }
}
