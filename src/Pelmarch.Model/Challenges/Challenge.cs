namespace Pelmarch.Model.Challenges;

/// <summary>One objective of a colony. Its progress is measured live from the current colony, never counted into the record.</summary>
public sealed class Challenge
{
    public string id = Guid.NewGuid().ToString();
    public QVDateTime created = QVDateTime.UtcNow;
    public QVDateTime? completed;
    public ChallengeType type;
    public LocalizedString name = new();
    public LocalizedString description = new();

    /// <summary>A main storyline objective: the colony's victory waits while one is open.</summary>
    public bool isGoldChallenge;

    public bool isTownhallChallenge;
    public bool isLTEMilestone;

    /// <summary>The baseline that is subtracted from <see cref="CurrentValue"/>.</summary>
    public double startValue;

    /// <summary>The amount to reach above the baseline.</summary>
    public double successValue;

    public string rewardSKU = "";
    public bool isComplete;
    public bool isCountdown;

    [Saved]
    private int _countdown;

    /// <summary>A temporary happiness vote, cast while the challenge is open.</summary>
    public float happinessModifier;

    public float successHappinessBonnus;
    public float expirationHappinessPenalty;
    public LocalizedString choiceTitle = new();
    public LocalizedString choiceDescription = new();

    /// <summary>Button text to choice id. With any entry, the player is asked after completion.</summary>
    public StringDictionary choices = new();

    public bool hasMadeChoice;
    public FacilityType facilityType = FacilityType.None;
    public GearType gearType = GearType.None;
    public ResourceType resourceType = ResourceType.None;
    public ResearchType researchType = ResearchType.None;
    public SettlerType settlerType;

    [Saved]
    private string? _facilityID;

    [Saved]
    private string? _missionID;

    /// <summary>A challenge whose kind, target and baseline the caller sets.</summary>
    public Challenge(double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
    {
        successValue = goalValue;
        this.rewardSKU = rewardSKU ?? "";
        this.name = name;
        this.description = description;
    }

    /// <summary>A challenge of a kind that has no target.</summary>
    public Challenge(ChallengeType type, double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(goalValue, rewardSKU, name, description)
    {
        this.type = type;
        startValue = CurrentValue;
    }

    public Challenge(
        ChallengeType type, FacilityType facilityType, double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(goalValue, rewardSKU, name, description)
    {
        (this.type, this.facilityType) = (type, facilityType);
        startValue = type == ChallengeType.OwnFacilities ? 0 : Math.Floor(CurrentValue);
    }

    public Challenge(
        ChallengeType type, GearType gearType, double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(goalValue, rewardSKU, name, description)
    {
        (this.type, this.gearType) = (type, gearType);
        startValue = type == ChallengeType.OwnGear ? 0 : Math.Floor(CurrentValue);
    }

    public Challenge(
        ChallengeType type, ResourceType resourceType, double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(goalValue, rewardSKU, name, description)
    {
        (this.type, this.resourceType) = (type, resourceType);
        startValue = type == ChallengeType.OwnResources ? 0 : CurrentValue;
    }

    public Challenge(
        ChallengeType type, SettlerType settlerType, double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(goalValue, rewardSKU, name, description)
    {
        (this.type, this.settlerType) = (type, settlerType);
        startValue = type == ChallengeType.OwnSettlers ? 0 : CurrentValue;
    }

    public Challenge(
        ChallengeType type, Facility facility, double goalValue, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(goalValue, rewardSKU, name, description)
    {
        (this.type, this.facility) = (type, facility);
        startValue = type == ChallengeType.FacilityStaffing ? 0 : CurrentValue;
    }

    public Challenge(ChallengeType type, ResearchType researchType, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(1, rewardSKU, name, description) => (this.type, this.researchType) = (type, researchType);

    public Challenge(ChallengeType type, RegionMission mission, string? rewardSKU, LocalizedString name, LocalizedString description)
        : this(1, rewardSKU, name, description) => (this.type, this.mission) = (type, mission);

    private Challenge()
    {
    }

    /// <summary>Increments left; setting it makes the challenge one that expires.</summary>
    public int countdown
    {
        get => _countdown;
        set => (_countdown, isCountdown) = (value, true);
    }

    /// <summary>The target facility, or null when there is none or it has left the colony.</summary>
    public Facility? facility
    {
        get => string.IsNullOrEmpty(_facilityID) ? null : FacilityManager.instance.facilities.GetValueOrDefault(_facilityID);
        set => _facilityID = value?.id;
    }

    public RegionMission? mission
    {
        get => string.IsNullOrEmpty(_missionID) ? null : RegionMission.Find(_missionID);
        set => _missionID = value?.id;
    }

    public double CurrentValue => ChallengeMeasure.Of(this, City.Current);

    public bool HasReward => !string.IsNullOrEmpty(rewardSKU);

    public bool CanBeCompleted => successValue <= CurrentValue - startValue;

    /// <summary>From 0 upward; it is not capped at 1.</summary>
    public double ProgressRatio => successValue == 0 ? 1 : Math.Max((CurrentValue - startValue) / successValue, 0);

    public (string Atlas, string Name)? sprite => ChallengeIcons.Of(this);

    /// <summary>The challenge with that id in any of the colony's lists.</summary>
    public static Challenge? Find(string id, City? city) => city?.challengeManager.All.FirstOrDefault(challenge => challenge.id == id);

    /// <summary>The goal less the current value; the baseline does not enter.</summary>
    public double QuantityRemaining() => successValue - CurrentValue;

    public string ReadableReward() => PurchaseController.GetReadableRewards(rewardSKU);

    /// <summary>Whether both ask for the same thing. The technology, the facility and the mission are not compared.</summary>
    public bool IsSimilarTo(Challenge other) =>
        (type, facilityType, gearType, resourceType, settlerType, isGoldChallenge)
        == (other.type, other.facilityType, other.gearType, other.resourceType, other.settlerType, other.isGoldChallenge);

    /// <summary>Runs the countdown, and gives the challenge up when its time or its facility is gone.</summary>
    public void Increment(int iterationCount)
    {
        if (isCountdown)
        {
            _countdown -= iterationCount;
        }

        if (isCountdown && _countdown < 0)
        {
            ChallengeManager.instance.Expire(this);
        }
        else if (!string.IsNullOrEmpty(_facilityID) && facility is null or { hasBeenDestroyed: true })
        {
            Log.Info("[ChallengeManager] Dropping challenge related to absent facility.");
            ChallengeManager.instance.Drop(this);
        }
    }
}
