/*
 * Picks one objective for a colony by trying a fixed ranking of rules and taking the first that
 * applies. MostUrgent is the way in: it holds back just after landing, tries the ghost town rule,
 * and goes on to the general ranking once the tutorial is far enough along. Each rule reads the
 * colony's managers and builds a new challenge record, without opening it. ChallengeManager asks
 * for a priority on every tick and itself drops one that is like an open challenge or already met,
 * so the rules need not remember what they gave before.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Looks a colony over for the ordinary objective that it needs most. Each rule gives null when it does not apply.</summary>
internal sealed class Priorities(City city)
{
    /// <summary>
    /// In credits, paid for essential facilities, commercial research and the next city level.
    /// </summary>
    private const int StandardReward = 2000;
    /// <summary>
    /// Counted for each kind of settler separately, among those without an assignment.
    /// </summary>
    private const int SpareSettlersWanted = 3;

    /// <summary>
    /// The order is the ranking: a colony lacking both an Oxygenator and a Laboratory is asked for
    /// the Oxygenator.
    /// </summary>
    private static readonly FacilityType[] EssentialFacilities =
    [
        FacilityType.CommandCenter, FacilityType.SolarPanel, FacilityType.WindTurbine, FacilityType.Oxygenator,
        FacilityType.WaterRecycler, FacilityType.AlgaeFarm, FacilityType.Cafeteria, FacilityType.LandingPlatform,
        FacilityType.Laboratory, FacilityType.OreRefinery, FacilityType.HabUnit, FacilityType.IceProcessor, FacilityType.ExportHub,
    ];

    /// <summary>
    /// Also ranked, so Ice is tried before the metals.
    /// </summary>
    private static readonly GearType[] EssentialOres = [GearType.Ice, GearType.IronOre, GearType.CopperOre];

    private PopulationManager People => city.populationManager;

    public Challenge? MostUrgent()
    {
        // Both parts must hold. The increments are the app's, not this colony's, so a level 0
        // colony is looked over as soon as that count reaches 60.
        var hasJustLanded = AppData.instance.increments < 60 && city.CityLevel == 0;
        // Revive stands outside the tutorial check, so it is tried even when the GoodLuck step is
        // not completed. Improve is not.
        return hasJustLanded ? null : Revive() ?? (TutorialController.instance.HasCompletedStep(TutorialStep.GoodLuck) ? Improve() : null);
    }

    /// <summary>
    /// The order is the ranking, and ?? stops at the first rule that gives a challenge, so later
    /// ones are not even evaluated. With 8,000 credits and failing power, the credits come first.
    /// ReachNextLevel must stay last: it gives a challenge every time, which hides anything placed
    /// after it and keeps this method from returning null.
    /// </summary>
    private Challenge Improve() =>
        RaiseCredits()
        ?? RestoreSupplies()
        ?? HouseSettlers()
        ?? BuildEssentials()
        ?? OpenEssentialMine()
        ?? StaffFacility()
        ?? RecruitSpares()
        ?? StudyCommerce()
        ?? Explore()
        ?? FillContract()
        ?? CheerUp()
        ?? ReachNextLevel();

    private Challenge? Revive()
    {
        const string description =
            "Our city has become a ghost town, totally uninhabited. Call in new Settlers on a rocket to get it back up and running!";
        // An empty colony alone is not enough. The tutorial, the command center and a count of two
        // facilities tell an abandoned city from one that has yet to be settled.
        var isGhostTown = People.population < 1
            && city.progressTracker is { hasFinishedTutorial: true, hasBuiltCommandCenter: true }
            && city.facilityManager.facilities.Count >= 2;
        return isGhostTown ? Gather(ResourceType.Population, 1, "Revive the City", description).Paying(20_000) : null;
    }

    private Challenge? RaiseCredits()
    {
        const string description = "Complete commercial research, export hub contracts, special rover missions, or other challenges.";
        // The goal is twice the trigger. At exactly 10,000 the rule applies, and at 10,001 it does
        // not, but a challenge that is already open still asks for 20,000.
        return city.money <= 10_000 ? Own(ResourceType.Money, 20_000, "Increase Credit Reserves", description) : null;
    }

    /// <summary>
    /// Arms are tried from the top, so power outranks oxygen, water and food. Each needs both an
    /// unmet need and a store less than half full: with oxygen needs unmet, a ratio of 0.4 matches,
    /// but 0.5 does not.
    /// </summary>
    private Challenge? RestoreSupplies() => city.resourceManager switch
    {
        { PowerNeedsMet: false, PowerFillRatio: < 0.5 } => RaiseSupply(
            ResourceType.Power,
            "Increase Power Supply",
            "Build more facilities like the Solar Panels (Wind Turbines on Venus) or deactivate facilities."),
        { OxygenNeedsMet: false, OxygenFillRatio: < 0.5 } => RaiseSupply(
            ResourceType.Oxygen,
            "Increase Oxygen Supply",
            "Build more facilities like the Oxygenator."),
        { WaterNeedsMet: false, CleanWaterFillRatio: < 0.5 } => RaiseSupply(
            ResourceType.CleanWater,
            "Increase Water Supply",
            "Build more facilities like the Water Recycler or Ice Processor."),
        { FoodNeedsMet: false, FoodFillRatio: < 0.5 } => RaiseSupply(
            ResourceType.Food,
            "Increase Food Supply",
            "Build more facilities like the Cafeteria, and make sure they’re fully stocked with Crops from an Algae Farm."),
        _ => null,
    };

    /// <summary>
    /// The 1 is a target for the resource's delta, not for its stock. ChallengeMeasure has a rate
    /// for just the four resources passed here; another would log an error and read 0.
    /// </summary>
    private static Challenge RaiseSupply(ResourceType resource, string name, string description) =>
        new(ChallengeType.ResourceGatherRate, resource, 1, "", name, description);

    private Challenge? HouseSettlers()
    {
        // Positive when more settlers need a place than there are places.
        var shortfall = People.populationNeedingHabs - People.habSpace;
        if (shortfall <= 0)
        {
            return null;
        }

        var hab = FacilityType.HabUnit.Info;
        // The goal is counted in places, while the name counts buildings. The cast keeps the
        // fraction until it is rounded up: a shortfall of 10 with 4 places in each hab gives 2.5,
        // shown as 3.
        return new Challenge(
            ChallengeType.GatherResources, ResourceType.Habitations, shortfall, "",
            new("Build {0}x {1}", Mathd.CeilToInt((double)shortfall / hab.habSpace), hab.name),
            "There isn't enough room for our settlers! Build more Hab facilities.");
    }

    private Challenge? BuildEssentials()
    {
        var facilities = city.facilityManager;
        // A type that is already being built is passed over, as is one missing from
        // AllFacilityTypes. The query is lazy, so it stops at the first type left and builds one
        // record.
        return EssentialFacilities
            .Where(type => !facilities.HasFacilityOfType(type, false, false) && !facilities.IsCurrentlyUnderConstruction(type))
            .Where(type => FacilityInfo.AllFacilityTypes().Contains(type))
            .Select(type => Build(type, type.Info.name).Paying(StandardReward))
            .FirstOrDefault();
    }

    /// <summary>
    /// An ore qualifies when this world does not exclude it, no outpost for it is active, and a
    /// potential one exists. The lambda around EstablishMine is needed because a method group
    /// cannot fill in its optional description.
    /// </summary>
    private Challenge? OpenEssentialMine() =>
        EssentialOres
            .Where(ore => !ore.Info.miningExclusions.Contains(city.citySite.Info.world))
            .Where(ore => city.regionManager.ActiveOutposts(ore).Count == 0 && city.regionManager.PotentialOutposts(ore).Count > 0)
            .Select(ore => EstablishMine(ore))
            .FirstOrDefault();

    private Challenge? StaffFacility()
    {
        // Sites under construction are left out. The pick is random, so repeated calls may name
        // different facilities.
        if (city.facilityManager.facilities.Values.Where(each => each.staffingModifier < 1 && !each.IsUnderConstruction).Random()
            is not { } facility)
        {
            return null;
        }

        // The modifier is a fraction, so 0.75 is shown as 75.
        var description = new LocalizedString(
            "Our {0} is running at {1}% efficiency, because it doesn't have enough settlers assigned to it. We should make sure it's fully "
            + "staffed, so we get the full benefit from having it!",
            facility.name, facility.staffingModifier * 100);
        return new Challenge(ChallengeType.FacilityStaffing, facility, 1, "", new("Assign Settlers to {0}", facility.name), description);
    }

    private Challenge? RecruitSpares()
    {
        var unassigned = People.UnassignedSettlers();
        var scarce = SettlerInfo.AllSettlerTypes(true).Where(kind => unassigned.GetSettlerCount(kind) < SpareSettlersWanted).ToList();
        // This check keeps the random pick below from drawing on an empty list.
        if (scarce.Count == 0)
        {
            return null;
        }

        var type = scarce.Random();
        var spare = unassigned.GetSettlerCount(type);
        // Only the missing part is asked for: with 1 spare settler of the kind, the goal is 2
        // more.
        var wanted = SpareSettlersWanted - spare;
        var description = new LocalizedString(
            "We're running low on available {0}: we currently have {1}, but only {2} of them are available for new assignments.\n\n"
            + "We should bring some more over on the next rocket, so they'll be available when we need them.",
            type.Info.plural, People.GetSettlerCount(type), spare);
        return new Challenge(ChallengeType.RecruitSettlers, type, wanted, "", new("Recruit {0}x {1}", wanted, type.Info.name), description);
    }

    private Challenge? StudyCommerce()
    {
        var research = city.researchManager;
        // With every research slot taken, a new study could not be started, so nothing is
        // suggested.
        if (research.activeResearchProjects.Count >= research.MaximumSimultaneousResearch())
        {
            return null;
        }

        return research.AvailableResearchTechs()
            .Where(type => type.Info.tree == ResearchTree.Commercial)
            .Select(type => Study(type, type.Info.name).Paying(StandardReward))
            .FirstOrDefault();
    }

    private Challenge? Explore()
    {
        // The first available mission is used, and the challenge keeps a reference to it, from
        // which its completion is later read.
        if (city.regionManager.AvailableMissions(true).FirstOrDefault() is not { } mission)
        {
            return null;
        }

        var description = new LocalizedString(
            "We have a new area of {0} to explore!\n\nDispatch a rover team to the area, and see what we can find.",
            city.citySite.Info.worldName);
        return new Challenge(ChallengeType.CompleteRegionMission, mission, "", "Complete Region Mission", description);
    }

    private Challenge? FillContract()
    {
        // Looks for the first contract that cannot be completed yet; Find gives null when there is
        // none.
        if (!city.progressTracker.hasUnlockedExports || city.exportManager.contracts.Find(each => !each.CanComplete()) is not { } contract)
        {
            return null;
        }

        var (gear, required) = contract.gearRequired.Random();
        var stock = city.gearManager.AmountOfGear(gear, false);
        var name = new LocalizedString("Produce {0}x {1}", required - stock, gear.Info.name);
        var description = new LocalizedString(
            "We have an open export contract which is offering {0} [credits] for {1}.\n\n"
            + "Let's increase our production, so we can get those credits!",
            contract.RewardCredits(), contract.gearRequired.GearDescription(", ", false, 1));
        // Own kinds count from zero, so the start is set here to the present stock and the goal is
        // only the missing part: 50 required with 20 in stock gives a goal of 30, starting from
        // 20.
        return new Challenge(ChallengeType.OwnGear, gear, required - stock, "", name, description) { startValue = stock };
    }

    /// <summary>
    /// Triggers below 0.5 but aims for 0.6, so a small recovery does not finish it. The 60 in the
    /// text is written separately and must change along with the 0.6.
    /// </summary>
    private Challenge? CheerUp() => People.happinessScore >= 0.5 ? null : new Challenge(
        ChallengeType.OwnResources, ResourceType.Happiness, 0.6f, "", "Increase Happiness",
        new("Our settlers are unhappy. We should take steps to boost their happiness to at least {0}%.", 60));

    /// <summary>
    /// The fallback of the ranking. The population is a total to hold, not a number of newcomers.
    /// </summary>
    private Challenge ReachNextLevel()
    {
        const string description =
            "In order for our city to expand, we need to recruit more settlers.\n\nLoad up a rocket from Earth, and bring them over!";
        return Own(ResourceType.Population, city.PopulationForNextLevel, "Reach {0} Population", description).Paying(StandardReward);
    }
}
