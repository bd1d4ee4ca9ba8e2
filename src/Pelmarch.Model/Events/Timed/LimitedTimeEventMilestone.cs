namespace Pelmarch.Model.Events;

/// <summary>One goal of a limited-time event, which becomes a challenge of the event's colony.</summary>
public sealed class LimitedTimeEventMilestone : QVObject
{
    /// <summary>The index in the configuration, less one.</summary>
    public int milestoneIndex;

    public string type = "";
    public int number;
    public string reward = "";
    public string challengeID = "";

    private Challenge? _challenge;

    /// <summary>The configured milestone of that index, counted from 1.</summary>
    public LimitedTimeEventMilestone(int index)
    {
        var constants = Constants.instance;
        milestoneIndex = index - 1;
        type = constants.LTEMilestoneType(index);
        number = constants.LTEMilestoneNumber(index);
        reward = constants.LTEMilestoneReward(index);
    }

    private LimitedTimeEventMilestone()
    {
    }

    /// <summary>The milestone's challenge in that colony, else a new one; null when the milestone's type is unknown.</summary>
    public Challenge? GetOrGenerateChallenge(City? city)
    {
        if (_challenge is null || _challenge.id != challengeID)
        {
            _challenge = Challenge.Find(challengeID, city) ?? GenerateChallenge();
            challengeID = _challenge?.id ?? "";
        }

        return _challenge;
    }

    public Challenge? GenerateChallenge() =>
        EventMetric.Parse(type)?.CreateChallenge($"{LimitedTimeEvent.LeanplumEventID()}.{milestoneIndex}", milestoneIndex + 1, number, reward);

    public bool HasBeenCompleted(City? city) => GetOrGenerateChallenge(city) is { isComplete: true };
}
