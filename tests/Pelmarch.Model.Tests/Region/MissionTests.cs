/*
 * Covers region missions: the links between story chapters, their rewards, the random ones on the
 * map, and the timing of new missions and of the scanner. Most tests act on the colony's region
 * manager directly, so single steps can be checked without playing through a story. The timing
 * tests mix live ticks with larger increments, because the two need not have the same effect.
 */
using static Pelmarch.Model.Region.RoverNodeType;

namespace Pelmarch.Model.Tests.Region;

public sealed class MissionTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    private RegionManager Region => colony.City.regionManager;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void EveryChapterIsReachedFromItsPrerequisiteAndHasItsTexts()
    {
        var nodes = Enum.GetValues<RoverNodeType>().Where(type => type != None).Select(type => type.Info).ToList();
        var followers = nodes.ToDictionary(node => node.type, node =>
        {
            // Cleared for each node, so the list afterwards holds only what this node's completion
            // and choices have added.
            Region.missions.Clear();
            new RegionMission(node.type).Complete();
            node.choices.Values.ToList().ForEach(RoverNodeInfo.MakeChoice);
            return Region.missions.ConvertAll(mission => mission.roverNodeType);
        });

        // Checks the links from the far end: each chapter must turn up among the followers of
        // every prerequisite it names.
        Assert.All(nodes, node => Assert.All(node.prerequisites, earlier => Assert.Contains(node.type, followers[earlier])));
        Assert.Equal([TheFaultInOurScars_2], nodes.Where(node => node.inviteDescription.Length == 0).Select(node => node.type));
        // The appended empty string makes a single missing description a duplicate, so this one
        // check demands texts that are both unique and present.
        Assert.Distinct(nodes.Select(node => $"{node.arrivalDescription}").Append(""));
    }

    [Fact]
    public void AMissionPaysOnceAndAStoryComesOnce()
    {
        var mission = Region.AddMission(DustBuddies_Pin3)!;
        Assert.Equal("3x [RepairKit], 1x [Rover]\n5x [Scientist]\n", mission.rewardDescription);

        mission.Complete();
        // Completing again must pay nothing: 3 kits and 5 scientists are expected below, not 6 and
        // 10.
        mission.Complete();

        Assert.Equal((3, 5), (colony.City.gearManager.AmountOfGear(GearType.RepairKit), colony.City.populationManager.population));
        // A story mission that has been completed is refused with null.
        Assert.Null(Region.AddMission(DustBuddies_Pin3));
    }

    [Fact]
    public void ThePathfinderMemorialCheersTheCommandCenter()
    {
        RoverNodeInfo.MakeChoice("PathfinderRecovery_Memorial");

        Assert.Equal(15, colony.City.facilityManager.facilities.Values.Single().HappinessEffect(true, false));
        Assert.EndsWith("+15 happiness from Command Center", $"{colony.Popups[^1].Messages[0]}");
    }

    [Fact]
    public void RandomMissionsSuitTheSiteAndKeepTheirDistance()
    {
        for (var added = 0; added < 30; added++)
        {
            Region.AddRandomRoverNodeMission();
        }

        Assert.All(Region.missions, mission =>
        {
            // The range pattern relies on the declared order of RoverNodeType, so a value inserted
            // between its two ends is accepted here too.
            Assert.True(
                mission.roverNodeType is IronOreMineSite or IceMineSite or (>= InterestingRockSample and <= LostEquipment_CheckFirstPlace));
            Assert.InRange(mission.location2D.Length(), 50, 180);
            // Each mission finds itself at distance 0, so exactly one match means that no other
            // lies within 30.
            Assert.Single(Region.missions, other => Vector2.Distance(other.location2D, mission.location2D) < 30);
        });
    }

    [Fact]
    public void MissionsTurnUpByStepsOnceTheSurfaceIsOpenUntilThreeAreWaiting()
    {
        colony.Tick(300);
        colony.City.progressTracker.hasUnlockedSurface = true;
        Region.Increment(500);
        Assert.Equal(240, colony.TickUntil(() => Region.missions.Count == 1));
        Assert.Equal("GoToRegionScene", colony.City.alertManager.alerts[^1].buttonContents["Go to Exploration Menu"]);

        // Plenty of time for more missions, yet the count must stop at three while they wait.
        colony.Tick(4 * 1800);
        Assert.Equal(3, Region.missions.Count);
    }

    [Fact]
    public void TheScannerCoolsDownAsFastAsItIsStaffed()
    {
        Region.scanningCooldownCountdown = 600;
        // With nobody to run a scanner the cooldown never ends, which is given as infinity and not
        // as an error.
        Assert.Equal(float.PositiveInfinity, Region.ScannerIncrementsUntilAvailable());

        // A negative count takes three engineers off the scanner, so it runs below its full pace.
        colony.Build(FacilityType.SurfaceScanner).AssignSettler(SettlerType.Engineer, -3);
        colony.Settle();
        // Set again, as settling the colony may have run part of it down.
        Region.scanningCooldownCountdown = 600;
        Region.Increment(500);

        // 500 increments took off 200, a pace of 0.4, so the remaining 400 need 1000 increments.
        Assert.Equal((400, 1000), (Region.scanningCooldownCountdown, Region.ScannerIncrementsUntilAvailable()));
    }
}
