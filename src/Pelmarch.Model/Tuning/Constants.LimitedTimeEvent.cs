/*
 * Holds the settings of the limited-time event as defaults that LimitedTimeEventsGroup binds to
 * remote keys. The two lists have a fixed length, but their elements are mutable, and remote
 * values are written into those elements. Other code can read an entry through the methods at the
 * end, which take a number from 1 and answer with a neutral value when there is no such entry.
 */
namespace Pelmarch.Model.Tuning;

// The definition of the limited-time event. Milestones and leaderboard tiers are numbered from 1.
public sealed partial class Constants
{
    public bool LTEEventVisible { get; set; }
    public string LTEStartDate { get; set; } = "2000_01_01_00_00_00+0";
    public string LTEEndDate { get; set; } = "2000_01_01_00_00_00+0";
    public string LTEEventID { get; set; } = "id00001";
    public string LTETitle { get; set; } = "Urgent Mission";
    public string LTEInviteText { get; set; } = "Event description";
    public string LTEVictoryText { get; set; } = "You won!";
    public string LTEKillswitch { get; set; } = "";
    /// <summary>
    /// Stored as a number because Bind accepts only types that implement IParsable of themselves,
    /// which int does and an enum does not.
    /// </summary>
    public int LTECitySiteID { get; set; } = (int)CitySite.Mars_XantheTerra;
    public string LTELeaderboardType { get; set; } = "gear.steel";
    public bool LTELeaderboardEnabled { get; set; } = true;

    /// <summary>
    /// The blank entries are disabled slots. They still matter: keys are bound for the elements
    /// present, so remote configuration can fill milestones 6 to 10 but cannot add an eleventh.
    /// </summary>
    public IReadOnlyList<MilestoneTuning> LTEMilestones { get; } =
    [
        new() { Enabled = true, Type = "gear.steel", Number = 350, Reward = "credits.30000,gear.steel.60" },
        new() { Enabled = true, Type = "gear.steel", Number = 400, Reward = "kp.10,admin.500" },
        new() { Enabled = true, Type = "gear.steel", Number = 450, Reward = "officertier.common.10" },
        new() { Enabled = true, Type = "gear.steel", Number = 500, Reward = "officertier.rare.5" },
        new() { Enabled = true, Type = "gear.steel", Number = 550, Reward = "officer.Epic1.2" },
        new(), new(), new(), new(), new(),
    ];

    /// <summary>
    /// Ranges are worst ranks and ascend, so each tier begins just after the one before: rank 4 is
    /// past tier 3 and falls under tier 4, which reaches rank 5.
    /// </summary>
    public IReadOnlyList<LeaderboardTierTuning> LTELeaderboardTiers { get; } =
    [
        new() { Range = 1, Reward = "officer.epic1.30" },
        new() { Range = 2, Reward = "officer.epic1.20" },
        new() { Range = 3, Reward = "officer.epic1.10" },
        new() { Range = 5, Reward = "officertier.epic.5" },
        new() { Range = 15, Reward = "officertier.rare.20" },
        new() { Range = 50, Reward = "officertier.rare.15" },
        new() { Range = 200, Reward = "officertier.rare.10" },
        new() { Range = 500, Reward = "officertier.common.30" },
        new() { Range = 1000, Reward = "officertier.common.20" },
        new() { Range = 3000, Reward = "officertier.common.10" },
    ];

    /// <summary>
    /// Number 1 reads element 0. Number 0 or one past the end finds no element, and the fallback
    /// after ?? is returned instead of an exception; the methods below work alike.
    /// </summary>
    public string LTEMilestoneType(int index) => LTEMilestones.ElementAtOrDefault(index - 1)?.Type ?? "";

    public int LTEMilestoneNumber(int index) => LTEMilestones.ElementAtOrDefault(index - 1)?.Number ?? 0;

    public string LTEMilestoneReward(int index) => LTEMilestones.ElementAtOrDefault(index - 1)?.Reward ?? "";

    public bool LTEMilestoneEnabled(int index) => LTEMilestones.ElementAtOrDefault(index - 1)?.Enabled ?? false;

    public string LTELeaderboardReward(int index) => LTELeaderboardTiers.ElementAtOrDefault(index - 1)?.Reward ?? "";

    public int LTELeaderboardRange(int index) => LTELeaderboardTiers.ElementAtOrDefault(index - 1)?.Range ?? 0;
}
