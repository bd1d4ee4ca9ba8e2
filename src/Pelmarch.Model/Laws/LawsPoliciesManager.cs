/*
 * Holds the political state of a colony and keeps the inherited effect totals in step with it.
 * AddLaw and SetPolicyChoice store the decision, rebuild the totals through TakeEffect, and only
 * then raise their event, so that listeners read the new values. Increment runs with the game's
 * ticks: it drives the townhall timer and offers policies as their facilities become available.
 * The lists of laws and choices are the source, and the totals are derived from them.
 */
namespace Pelmarch.Model.Laws;

/// <summary>A colony's politics: its laws, policy choices, admin points and townhall timer. The screens check and pay the costs.</summary>
public sealed class LawsPoliciesManager : LawsPoliciesEffects
{
    /// <summary>Increments from the end of one townhall challenge to the next.</summary>
    public const int townhallCountdownMax = 21_600;

    /// <summary>In the order of enactment; laws are never repealed.</summary>
    public List<LawType> currentLaws = [];

    /// <summary>
    /// A policy gets an entry when it is first offered or chosen, so a missing key means not yet
    /// offered, while Undecided means offered and still open.
    /// </summary>
    public PolicyChoicesDictionary currentPolicies = new();
    /// <summary>
    /// The starting balance pays for exactly one policy change at the undiscounted price of 500.
    /// </summary>
    public double adminPoints = 500;

    /// <summary>Admin points gained per increment over the last tick.</summary>
    public double adminPointChangeRate;

    public float townhallCountdown;
    public bool hadTownhallChallengeLastIncrement;
    public int minPopulationForTownhalls = 40;

    public event Action? OnLawChanged;

    public event Action? OnPolicyChanged;

    public static LawsPoliciesManager instance => City.Current.lawsPoliciesManager;

    public bool isTownhallSystemAvailable => PopulationManager.instance.population >= minPopulationForTownhalls;

    public void ChangeAdminPoints(double value) => adminPoints += value;

    public void AddLaw(LawType law)
    {
        // A law listed twice would have its effects applied twice, because the rebuild walks the
        // list as it stands.
        currentLaws.Add(law);
        TakeEffect();
        OnLawChanged?.Invoke();
        ColonyAnalytics.Log("law_assigned", new()
        {
            ["name"] = law.ToString(),
            ["ap_change"] = -law.Info.AdminPointCost(),
        });
    }

    public void SetPolicyChoice(PolicyType policy, PolicyChoice choice)
    {
        currentPolicies[policy] = choice;
        TakeEffect();
        OnPolicyChanged?.Invoke();
        ColonyAnalytics.Log("policy_assigned", new()
        {
            ["name"] = policy.ToString(),
            ["state"] = choice.ToString(),
            ["ap_change"] = -policy.Info.AdminPointCost(),
        });
    }

    public List<PolicyType> UndecidedPolicies() =>
        [.. currentPolicies.Where(entry => entry.Value == PolicyChoice.Undecided).Select(entry => entry.Key)];

    public List<LawType> CurrentLawChoicesInCategory(LawCategory category) =>
        [.. EnactedLaws().Where(law => law.category == category).Select(law => law.type)];

    public bool CanAffordNewLawChoice() => Enum.GetValues<LawCategory>()
        .SelectMany(category => LawInfo.AllLaws(onlyAvailable: true, category))
        .Any(law => law.Info.AdminPointCost() <= adminPoints);

    public void RefresCachedEffects()
    {
        ResetEffects();
        foreach (var law in EnactedLaws())
        {
            Apply(law);
        }

        foreach (var (policy, choice) in currentPolicies)
        {
            // Undecided has no option, so such a policy contributes nothing.
            if (PolicyInfo.InfoForType(policy)?.Option(choice) is { } option)
            {
                Apply(option);
            }
        }
    }

    public void Increment(int iterationCount)
    {
        if (isTownhallSystemAvailable)
        {
            IncrementTownhall(iterationCount);
        }

        if (!GameContext.Current.isCatchingUp)
        {
            foreach (var policy in PolicyInfo.AllPolicies(onlyAvailable: true))
            {
                // TryAdd leaves a choice already made untouched. No rebuild is needed here, since
                // an undecided policy has no effect.
                currentPolicies.TryAdd(policy, PolicyChoice.Undecided);
            }
        }
    }

    public Challenge? CurrentTownhallChallenge() => ChallengeManager.instance.challenges.Find(challenge => challenge.isTownhallChallenge);

    public bool HasTownhallChallenge() => CurrentTownhallChallenge() is not null;

    /// <summary>Draws one request. One that does not suit the colony posts nothing, and the next tick draws again.</summary>
    public void AddNewTownhallChallenge() => TownhallCatalogue.Requests[Rng.Range(0, TownhallCatalogue.Requests.Count)].Post();

    internal IEnumerable<LawInfo> EnactedLaws() => currentLaws.Select(LawInfo.InfoForType).OfType<LawInfo>();

    /// <summary>
    /// A multiplier of 0.9 turns a cost of 500 into 450.
    /// </summary>
    internal int Discounted(float adminPointCost) => Mathd.RoundToInt(adminPointCost * adminPointCostMultiplier);

    private void TakeEffect()
    {
        RefresCachedEffects();
        FacilityManager.instance.areCachesDirty = true;
        PopulationManager.instance.isHappinessDirty = true;
    }

    /// <summary>
    /// The countdown stands still while a challenge is open. The tick that finds it gone sets
    /// 21,600, and later ticks subtract. The test is for below zero, so in steps of 1 the timer
    /// passes 0, reaches -1, and the tick after that posts. While the game catches up nothing is
    /// posted, and the countdown just sinks further.
    /// </summary>
    private void IncrementTownhall(int iterationCount)
    {
        // The old flag must be read before the next line overwrites it, or the end of a challenge
        // would go unnoticed and the countdown would not restart.
        var wasOpen = hadTownhallChallengeLastIncrement;
        hadTownhallChallengeLastIncrement = HasTownhallChallenge();
        if (hadTownhallChallengeLastIncrement)
        {
            return;
        }

        if (wasOpen)
        {
            townhallCountdown = townhallCountdownMax;
        }
        else if (townhallCountdown < 0 && !GameContext.Current.isCatchingUp)
        {
            AddNewTownhallChallenge();
        }
        else
        {
            townhallCountdown -= iterationCount;
        }
    }
}
