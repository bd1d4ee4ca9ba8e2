namespace Pelmarch.Model.Events;

/// <summary>The vocabulary that the random events share. Everything acts on the current colony.</summary>
internal static class EventKit
{
    /// <summary>The countdown of an alert that opens at once.</summary>
    public const int AtOnce = 0;

    /// <summary>The countdown of an alert that gives the player a moment to open it first.</summary>
    public const int Soon = 20;

    public const string NobodyHurt = "By some miracle, none of our facilities were damaged or destroyed, and no one was killed.";

    /// <summary>A snapshot of the colony's facilities, without the ghosts that the player is still placing.</summary>
    public static List<Facility> AllFacilities() => [.. FacilityManager.instance.facilities.Values.Where(each => !each.isPlacementGhost)];

    public static Facility? RandomActiveFacility(Func<Facility, bool>? filter = null) =>
        AllFacilities().FindAll(facility => facility.isActive && (filter is null || filter(facility))).Random();

    public static Facility? RandomActiveFacility(FacilityType type) => RandomActiveFacility(facility => facility.type == type);

    public static Facility? RandomActiveFoodProducer() => RandomActiveFacility(facility => facility.FoodGeneration(false, false) > 0);

    /// <summary>A rover team on its way home and still far from it; null when the draw finds none.</summary>
    public static RoverTeam? RandomDistantReturningRover() =>
        Rng.Value < 0.3f && RegionManager.instance.roverTeams.FindAll(team => team.isHeadedHome).Random() is { travelCountdown: >= 600 } rover
            ? rover
            : null;

    /// <summary>A mine that still yields, the likelier the closer it is to being spent; null when the draw finds none.</summary>
    public static Mine? RandomAgeingMine() =>
        Rng.Value < 0.25f
        && RegionManager.instance.outposts.Random() is { isDepleted: false } mine
        && Rng.Value <= Math.Pow(mine.DepletionProgress, 6)
            ? mine
            : null;

    /// <summary>Each feature that a facility has makes another one less likely.</summary>
    public static bool DrawsRoomForFeature(Facility facility) => Rng.Value <= 1f / (facility.features.Count + 1);

    public static bool IsOn(World world) => City.Current.citySite.Info.world == world;

    public static bool IsResearched(ResearchType type) => ResearchManager.instance.HasCompletedResearch(type);

    public static bool HasActive(FacilityType type) => FacilityManager.instance.HasFacilityOfType(type, true, false);

    public static int Stock(GearType type) => GearManager.instance.AmountOfGear(type, false);

    public static LocalizedString NameOf(ResearchType type) => type.Info.name;

    public static LocalizedString NameOf(FacilityType type) => type.Info.name;

    public static LocalizedString NameOf(GearType type) => type.Info.name;

    /// <summary>Kills the whole staff and returns its size.</summary>
    public static int KillStaff(Facility facility)
    {
        var staff = facility.TotalSettlersAssigned;
        facility.KillAllAssignedSettlers();
        return staff;
    }

    /// <summary>Kills up to that many settlers, wherever they are, and returns how many died.</summary>
    public static int KillBystanders(int count)
    {
        var people = PopulationManager.instance;
        var before = people.population;
        people.KillRandomSettlers(Math.Min(count, before), false, false, false);
        return before - people.population;
    }

    /// <summary>Gives each facility a chance of breaking down, and another of losing some of its staff.</summary>
    public static (int Damaged, int Killed) Ravage(List<Facility> facilities, float damageChance, float deathChance)
    {
        var (damaged, killed) = (0, 0);
        foreach (var facility in facilities)
        {
            if (Rng.Value < damageChance)
            {
                facility.NeedsRepair = true;
                damaged++;
            }

            if (Rng.Value < deathChance)
            {
                killed += facility.KillRandomAssignedSettlers(0, 0);
            }
        }

        return (damaged, killed);
    }

    /// <summary>Undoes a share of the work done on a construction or a research project.</summary>
    public static void SetBack(UpgradableObject project, float share) =>
        project.constructionCountdown += share * (project.BuildTime - project.constructionCountdown);

    /// <summary>Appends a paragraph of advice, unless the colony has followed it already.</summary>
    public static LocalizedString WithHint(this LocalizedString text, bool isNeeded, LocalizedString hint) =>
        isNeeded ? new LocalizedString("{0}\n\n{1}", text, hint) : text;

    public static Alert WithWarningIcon(this Alert alert) => alert.AddPopupSprite("Atlas_Main", "Alert");

    public static Alert WithExamineButtons(this Alert alert, Facility facility)
    {
        alert.facilityID = facility.id;
        return alert.AddButton("Ok").AddButton("Examine Facility", "ExamineFacility");
    }

    public static Alert WithExplorationButtons(this Alert alert) =>
        alert.AddButton("Ok").AddButton("Go to Exploration Menu", "GoToRegionScene");

    public static void Queue(this Alert alert) => AlertManager.instance.AddAlert(alert);

    /// <summary>Breaks the facility down and tells the player why.</summary>
    public static void BreakDown(Facility facility, LocalizedString reason, int countdown)
    {
        facility.NeedsRepair = true;
        new Alert("Maintenance Required", reason).AddCountdown(countdown).WithExamineButtons(facility).WithWarningIcon().Queue();
    }

    /// <summary>The last step of a handler that applied: reports the event, by default under the handler's name.</summary>
    public static bool Fired([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        Ostrel.SendAnalytics(name, 0);
        return true;
    }
}
