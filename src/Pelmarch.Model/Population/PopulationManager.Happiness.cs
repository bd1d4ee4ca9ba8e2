/*
 * Works out how happy the settlers are and how that changes the pace of work.
 * RefreshHappinessScore discards the passing votes, collects new ones from the city through the
 * VoteOn methods, adds the permanent ones and stores the positive share as happinessScore.
 * HappinessModifier only reads that stored score, so it is as current as the last refresh.
 */
namespace Pelmarch.Model.Population;

// Everything that pleases or displeases the settlers casts a vote; happiness is the positive share of all votes.
public sealed partial class PopulationManager
{
    private const double NeutralHappiness = 0.5;
    private const double ShortageVote = -100;

    /// <summary>The pace of construction and research: 1 at a score of one half, by default 0.7 at 0 and 1.3 at 1.</summary>
    public double HappinessModifier()
    {
        // Maps the score from 0..1 to -1..1, so that one half is neutral. With a swing of 0.3, a
        // score of 0.75 gives a mood of 0.5 and a pace of 1.15, and a score of 0.25 gives 0.85.
        double mood = 2 * happinessScore - 1;
        float swing = mood >= 0
            ? Constants.instance.HighHappinessEffectMaximum * Laws.highHappinessModifierMultiplier
            : Constants.instance.LowHappinessEffectMaximum * Laws.lowHappinessModifierMultiplier;
        return 1 + mood * swing;
    }

    /// <summary>A vote of 0 is dropped. The others count from the next refresh, which this does not ask for.</summary>
    public void AddHappinessVote(LocalizedString name, double vote, bool isPermanent = false)
    {
        if (vote != 0)
        {
            (isPermanent ? happinessVotesPermanent : happinessVotes).Add(new HappinessVote(name, vote));
        }
    }

    /// <summary>
    /// Permanent votes stay. Passing votes go, so one counts only if it is cast while a refresh is
    /// collecting.
    /// </summary>
    public void ResetHappinessVotes()
    {
        happinessScore = 0;
        happinessVotes = [];
    }

    /// <summary>Without settlers the score stays 0, and dirty.</summary>
    public void RefreshHappinessScore(City city)
    {
        ResetHappinessVotes();
        if (population <= 0)
        {
            return;
        }

        AddHappinessVote(city.citySite.Info.name, city.citySite.Info.happinessBonus);
        VoteOnFacilities(city.facilityManager);
        VoteOnOverflowingGear(city.gearManager);
        VoteOnPoliciesAndChallenges(city);
        // Min cuts off spare room, so this can only displease: 100 settlers in space for 95 cast
        // -5, and in space for 120 cast nothing. The storage vote below works alike.
        AddHappinessVote("Overcrowding", Math.Min(0, habSpace - population));
        AddHappinessVote("Exceeding Storage Capacity", Math.Min(0, city.gearManager.storageSpaceFree));
        VoteOnShortages(city.resourceManager);

        var votes = happinessVotes.Concat(happinessVotesPermanent);
        double total = votes.Sum(vote => vote.magnitude);
        // Votes of 30, 10 and -10 give 40 / 50 = 0.8. The test avoids dividing zero by zero when
        // nobody voted.
        happinessScore = total > 0 ? Mathd.Clamp01(votes.Sum(vote => vote.positiveValue) / total) : NeutralHappiness;
        isHappinessDirty = false;
    }

    private void VoteOnFacilities(FacilityManager registry)
    {
        foreach (var facility in registry.facilities.Values)
        {
            if (!facility.isActive)
            {
                continue;
            }

            AddHappinessVote(facility.name, facility.HappinessEffect(false, false));
            foreach (var feature in facility.features)
            {
                AddHappinessVote(new LocalizedString("{0}: {1}", facility.name, feature.name), feature.EffectForType(EffectType.Happiness));
            }
        }
    }

    private void VoteOnOverflowingGear(GearManager store)
    {
        foreach (var (gearType, amount) in store.CurrentInventory())
        {
            // The minimum acts as an allowance, and only the excess counts: 62 pieces against a
            // minimum of 50 cast -12.
            int room = store.MinimumForType(gearType) - amount;
            if (room < 0)
            {
                AddHappinessVote(new LocalizedString("{0} Overflow", gearType.Info.name), room);
            }
        }
    }

    private void VoteOnPoliciesAndChallenges(City city)
    {
        foreach (var (policyType, choice) in city.lawsPoliciesManager.currentPolicies)
        {
            var policy = policyType.Info;
            AddHappinessVote(policy.name, policy.HappinessEffect((int)choice));
        }

        foreach (var challenge in city.challengeManager.challenges)
        {
            AddHappinessVote(challenge.name, challenge.happinessModifier);
        }
    }

    /// <summary>
    /// A resource that has run out can be counted twice, once for its poor supply and once for its
    /// exhaustion. Power has only the supply vote.
    /// </summary>
    private void VoteOnShortages(ResourceManager ledger)
    {
        VoteOnSupply("Dwindling Power Supply", ledger.PowerNeedsMet, ledger.PowerFillRatio);
        VoteOnSupply("Dwindling Oxygen Supply", ledger.OxygenNeedsMet, ledger.OxygenFillRatio);
        VoteOnExhaustion("Suffocation", ledger.oxygen);
        VoteOnSupply("Dwindling Clean Water Supply", ledger.WaterNeedsMet, ledger.CleanWaterFillRatio);
        VoteOnExhaustion("Dehydration", ledger.cleanWater);
        VoteOnSupply("Dwindling Food Supply", ledger.FoodNeedsMet, ledger.FoodFillRatio);
        VoteOnExhaustion("Starvation", ledger.food);
    }

    /// <summary>
    /// The weight grows with the gap: a fill ratio of 0.25 casts -75, but nothing is cast while the
    /// needs are met.
    /// </summary>
    private void VoteOnSupply(string label, bool areNeedsMet, double fillRatio) =>
        AddHappinessVote(label, areNeedsMet ? 0 : (1 - fillRatio) * ShortageVote);

    private void VoteOnExhaustion(string label, double stock) => AddHappinessVote(label, stock <= 0 ? ShortageVote : 0);
}
