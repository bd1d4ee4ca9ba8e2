/*
 * Changes the colony on behalf of the tutorial: the step catalogue hangs these methods on the
 * showing and dismissing of steps, and they act at once on the shared manager singletons, keeping
 * no state here. Building requests pass through AskToBuild, which adds a construction override and
 * a matching challenge, while Commission unlocks the type first. EndStep clears the controller's
 * active step, and FinishTutorial also tidies up, sets the long-term goals and saves.
 */
using System.Numerics;

namespace Pelmarch.Model.Tutorial;

/// <summary>What the tutorial's steps do to the colony: they unlock, supply and ask for whatever comes next.</summary>
internal static class TutorialEffects
{
    /// <summary>
    /// TutorialTriggers reads this same list to decide when the Cafeteria is due, so a type added
    /// here is both asked for and waited for.
    /// </summary>
    public static readonly FacilityType[] LifeSupport =
        [FacilityType.SolarPanel, FacilityType.Oxygenator, FacilityType.WaterRecycler, FacilityType.AlgaeFarm, FacilityType.HabUnit];

    private const int FreeJunctions = 3;
    private const int EngineersWanted = 10;

    private static FacilityManager Colony => FacilityManager.instance;

    public static void Commission(FacilityType type)
    {
        // A type already in the list is left as it is, so showing the step again adds no second
        // entry.
        Colony.unlockedFacilityTypes.AddIfAbsent(type);
        AskToBuild(type);
    }

    public static void CommissionLaboratory()
    {
        Commission(FacilityType.Laboratory);
        Colony.unlockedFacilityTypes.AddIfAbsent(FacilityType.Junction);
        // Repeats are meant to stand here: three Junction entries go in, where AddIfAbsent would
        // leave just one.
        Colony.constructionOverrides.AddRange(Enumerable.Repeat(FacilityType.Junction, FreeJunctions));
    }

    public static void CommissionLifeSupport()
    {
        // With both flags false, a facility that stands idle still counts as present. A colony
        // with only a Solar Panel and a Hab Unit is asked for the other three. Nothing is unlocked
        // here, unlike in Commission.
        foreach (var type in LifeSupport.Where(type => !Colony.HasFacilityOfType(type, mustBeActive: false, atLeastOperational: false)))
        {
            AskToBuild(type);
        }
    }

    public static void CommissionCafeteria()
    {
        GearManager.instance.AddGear(GearType.Crops, 2);
        Commission(FacilityType.Cafeteria);
    }

    public static void AskForLifeSupportResearch() => Offer(Objectives.Study(
        ResearchType.BasicLifeSupport, ResearchType.BasicLifeSupport.Info.name, "We should research this new technology!"));

    public static void GatherStrayOre() => GearManager.instance.AddGear(GearType.Steel.Info.ingredients);

    public static void ReadyRocketOnEarth() => RocketManager.instance.AddRocket().location = RocketLocation.Earth;

    public static void AskForEngineers()
    {
        var engineer = SettlerType.Engineer.Info;
        var description = new LocalizedString(
            "We're running low on available {0}.\n\n"
            + "We should bring some more over on the next rocket, so they'll be available when we need them.",
            engineer.plural);
        var name = new LocalizedString("Recruit {0}x {1}", EngineersWanted, engineer.name);
        // The same constant sets the target and fills the title, so the two cannot drift apart.
        Offer(new Challenge(ChallengeType.RecruitSettlers, engineer.type, EngineersWanted, "", name, description));
    }

    /// <summary>The iron site comes at once, so that no random mission can be the region's first.</summary>
    public static void OpenRegion()
    {
        ProgressTracker.instance.hasUnlockedSurface = true;
        EnsureSite(GearType.IronOre, RoverNodeType.IronOreMineSite, new Vector2(50, 100));
    }

    public static void SendRocketsHome() => RocketManager.instance.RocketsAtLocation(RocketLocation.World, CitySite.Mars_KaseiValles)
        .ForEach(rocket => rocket.LaunchRocket(deductMoney: false));

    public static void RevealIceSite()
    {
        // The last argument joins the mission's reward pins, so this site can lead on to the
        // unusual formation.
        EnsureSite(GearType.Ice, RoverNodeType.IceMineSite, new Vector2(-100, -50), RoverNodeType.UnusualFormationSpotted);
        EndStep();
    }

    public static void FinishTutorial()
    {
        EndStep();
        Colony.constructionOverrides.Clear();
        EnsureSite(GearType.CopperOre, RoverNodeType.CopperOreMineSite, new Vector2(-120, 100));
        SetFirstGoals(City.Current.citySite.Info.victoryPopulation);
        SalePopup.Show(SaleId.MarsPack1);
        // Saving last lets the saved progress take in the cleared step, the emptied overrides, the
        // copper site and the new goals.
        GameContext.Current.SaveProgress();
    }

    public static void EnsureRepairKit()
    {
        if (GearManager.instance.AmountOfGear(GearType.RepairKit) == 0)
        {
            GearManager.instance.AddGear(GearType.RepairKit, 1);
        }
    }

    public static void RecruitFirstOfficer()
    {
        // One officer above level 1 is enough to skip the gift, while an empty roster passes the
        // test. If Find gives null nothing happens. Shards are only ever raised: 0 becomes 1, and
        // 5 stays 5.
        if (MissionControlManager.instance.officerRoster.Values.All(each => each.level <= 1)
            && MissionControlOfficer.Find(OfficerType.Common4) is { } officer)
        {
            (officer.level, officer.shards) = (1, Math.Max(officer.shards, 1));
        }
    }

    public static void EndStep() => TutorialController.instance.activeStep = TutorialStep.None;

    private static void AskToBuild(FacilityType type)
    {
        Colony.constructionOverrides.AddIfAbsent(type);
        Offer(Objectives.Build(type, type.Info.name));
    }

    private static void Offer(Challenge objective) => ChallengeManager.instance.AddChallengeIfUnique(objective);

    private static void SetFirstGoals(int population)
    {
        var growth = Objectives.Own(
            ResourceType.Population, population, "Reach {0} Population", new("Expand your settlement to {0} population", population));
        (growth.id, growth.isGoldChallenge) = ("Tutorial_Main_1", true);
        // Added without the uniqueness check that Offer makes, so each call adds the goal again.
        ChallengeManager.instance.AddChallenge(growth.Paying(100_000));

        var commerce = Objectives.Study(
            ResearchType.Commercial3,
            ResearchType.Commercial3.Info.name,
            "Doing Commercial Research will give us the Credits we need to carry out our mission.");
        commerce.id = "Tutorial_Sub_1";
        ChallengeManager.instance.AddChallenge(commerce.Paying(5000));
    }

    private static void EnsureSite(GearType ore, RoverNodeType site, Vector2 location, params IEnumerable<RoverNodeType> leadsTo)
    {
        // A known potential outpost for this ore means no new mission, which keeps repeated calls
        // from piling up sites.
        if (RegionManager.instance.PotentialOutposts(ore).Count == 0)
        {
            var mission = new RegionMission(site) { location2D = location };
            // Union drops duplicates, so a pin the mission already has is not listed twice; with
            // no extra pins given, none are added.
            mission.rewardPins = [.. mission.rewardPins.Union(leadsTo)];
            RegionManager.instance.AddMission(mission);
        }
    }
}
