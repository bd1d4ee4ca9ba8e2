namespace Pelmarch.Model.Challenges;

/// <summary>A colony's challenges. Each is in exactly one of the four lists, and never returns to the open one.</summary>
public sealed class ChallengeManager
{
    /// <summary>An objective that comes up again within this many seconds of its like pays nothing.</summary>
    private const float RewardCooldown = 3600;

    /// <summary>The open challenges, newest first.</summary>
    public List<Challenge> challenges = [];

    public List<Challenge> completedChallengesAwaitingChoices = [];
    public List<Challenge> completedChallenges = [];
    public List<Challenge> failedChallenges = [];

    public event Action? OnChallengesChanged;

    public event Action? OnChallengeAdded;

    public event Action<Challenge>? OnChallengeCompleted;

    public event Action<Challenge, string>? OnChallengeChoiceMade;

    public static ChallengeManager instance => City.Current.challengeManager;

    internal IEnumerable<Challenge> All =>
        challenges.Concat(completedChallenges).Concat(completedChallengesAwaitingChoices).Concat(failedChallenges);

    /// <summary>The ordinary objective that matters most to the current colony, as a new record.</summary>
    public static Challenge? CurrentPriority() => new Priorities(City.Current).MostUrgent();

    /// <summary>Runs once per tick, with all of the tick's increments.</summary>
    public void Increment(int iterationCount)
    {
        foreach (var challenge in challenges.ToArray())
        {
            challenge.Increment(iterationCount);
        }

        if (CurrentPriority() is { } priority)
        {
            if (HasCompletedChallenge(priority, RewardCooldown))
            {
                priority.rewardSKU = "";
            }

            AddChallengeIfUnique(priority);
        }

        FileCompletedChallenges();
    }

    /// <summary>Opens the challenge, unless one with its id is open or completed.</summary>
    /// <param name="challenge">The challenge; null adds nothing.</param>
    /// <param name="city">This manager's colony, when that is not the current one yet.</param>
    public void AddChallenge(Challenge? challenge, City? city = null)
    {
        if (challenge is null || HasChallengeWithID(challenge.id, includeCompleted: true))
        {
            return;
        }

        challenges.Insert(0, challenge);
        OnChallengeAdded?.Invoke();
        OnChallengesChanged?.Invoke();
        ChallengeAnalytics.Started(challenge, city ?? City.Current);
    }

    /// <summary>Opens the challenge, unless a similar one is open or it is met already.</summary>
    public void AddChallengeIfUnique(Challenge? challenge)
    {
        if (challenge is not null && !HasSimilarChallenge(challenge) && !challenge.CanBeCompleted)
        {
            AddChallenge(challenge);
        }
    }

    public bool HasSimilarChallenge(Challenge? comparison) => comparison is not null && challenges.Exists(comparison.IsSimilarTo);

    /// <summary>Whether a similar challenge was completed less than <paramref name="minTime"/> seconds ago.</summary>
    public bool HasCompletedChallenge(Challenge? comparison, float minTime) =>
        comparison is not null
        && completedChallenges.Exists(done => done.IsSimilarTo(comparison) && done.completed?.SecondsFromNow() > -minTime);

    public bool HasChallengeWithID(string? id, bool includeCompleted) =>
        !string.IsNullOrEmpty(id)
        && (challenges.Exists(open => open.id == id) || (includeCompleted && completedChallenges.Exists(done => done.id == id)));

    public bool HasChallengeForFacility(FacilityType type) =>
        challenges.Exists(open => open.type is ChallengeType.BuildFacilities or ChallengeType.OwnFacilities && open.facilityType == type);

    /// <summary>Collects an open challenge: pays its reward and opens what follows it in the site's storyline.</summary>
    public void CompleteChallenge(Challenge challenge)
    {
        if (challenge.isComplete || failedChallenges.Contains(challenge))
        {
            return;
        }

        challenge.isComplete = true;
        challenge.completed = QVDateTime.UtcNow;
        Move(challenge, challenges, completedChallengesAwaitingChoices);
        DeliverReward(challenge);
        PopulationManager.instance.AddHappinessVote(new("Townhall Success: {0}", challenge.name), challenge.successHappinessBonnus, true);
        CitySiteController.instance?.OnChallengeCompleted(challenge);
        OnChallengeCompleted?.Invoke(challenge);
        OnChallengesChanged?.Invoke();
        ChallengeAnalytics.Completed(challenge, City.Current);
    }

    public void MakeChoice(Challenge challenge, string choiceID)
    {
        challenge.hasMadeChoice = true;
        OnChallengeChoiceMade?.Invoke(challenge, choiceID);
    }

    /// <summary>Fails a challenge whose time has run out, with its penalty.</summary>
    internal void Expire(Challenge challenge)
    {
        var text = new LocalizedString(
            "We've failed to meet our Townhall goal in time: {0}.\n\nPermanent {1} [happiness]",
            challenge.name, challenge.expirationHappinessPenalty);
        AlertManager.instance.AddAlert(new Alert("Townhall Failed", text));
        PopulationManager.instance.AddHappinessVote(new("Townhall Failure: {0}", challenge.name), challenge.expirationHappinessPenalty, true);
        Drop(challenge);
        OnChallengesChanged?.Invoke();
        ChallengeAnalytics.Failed(challenge, City.Current);
    }

    /// <summary>Fails a challenge without a word.</summary>
    internal void Drop(Challenge challenge) => Move(challenge, challenges, failedChallenges);

    private static void Move(Challenge challenge, List<Challenge> from, List<Challenge> to)
    {
        to.AddIfAbsent(challenge);
        from.Remove(challenge);
    }

    private static void DeliverReward(Challenge challenge)
    {
        // A milestone pays once for each player, however often the event colony is restarted.
        if (challenge.isLTEMilestone)
        {
            var collected = AppData.instance.lteRewardsCollected;
            if (collected.Contains(challenge.id))
            {
                return;
            }

            collected.Add(challenge.id);
        }

        if (challenge.HasReward)
        {
            PurchaseController.instance.DeliverReward(challenge.rewardSKU, "Challenge", true);
        }
    }

    /// <summary>Files what needs no answer, and asks for one answer at a time, when no window is in the way.</summary>
    private void FileCompletedChallenges()
    {
        var hasAsked = false;
        foreach (var challenge in completedChallengesAwaitingChoices.ToArray())
        {
            if (challenge.hasMadeChoice || challenge.choices.Count == 0)
            {
                challenge.hasMadeChoice = true;
                Move(challenge, completedChallengesAwaitingChoices, completedChallenges);
            }
            else if (hasAsked || GameContext.Current.Popups.IsAnyOpen)
            {
                return;
            }
            else
            {
                AskForChoice(challenge);
                hasAsked = true;
            }
        }
    }

    private void AskForChoice(Challenge challenge) => new Popup
    {
        Style = PopupStyle.Choice,
        Title = challenge.choiceTitle,
        Messages = [challenge.choiceDescription],
        Buttons = [.. challenge.choices.Select(choice => new PopupButton(choice.Key, () => MakeChoice(challenge, choice.Value)))],
    }.Show();
}
