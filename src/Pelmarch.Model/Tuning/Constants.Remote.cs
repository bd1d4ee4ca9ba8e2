/*
 * Connects settings to named remote parameters. DefineVariables must run first: it builds the
 * groups, whose bindings pair each key with a default and a setter, and hands the defaults to the
 * service. OnValueChanged then lets each group parse its present values and pass them to the
 * setters, which write to this Constants, to its milestone and tier objects, or to the site
 * records. The key strings are the contract with the remote side, so renaming one cuts its setting
 * off from the remote value.
 */
using RemoteHandle = Corvalin.Ops.ConfigVar<System.Collections.Generic.Dictionary<string, object?>>;

namespace Pelmarch.Model.Tuning;

// Which values remote configuration may replace, and under which keys.
public sealed partial class Constants
{
    /// <summary>
    /// Holds the setters and handles that OnValueChanged needs. It is empty until DefineVariables
    /// runs, so an earlier OnValueChanged changes nothing, and a Constants created by a reset needs
    /// its own DefineVariables call.
    /// </summary>
    private RemoteGroup[] remoteGroups = [];

    /// <summary>The group that the update and terms-of-service checks read; null until it is defined.</summary>
    public RemoteHandle? GameSetupVariables { get; private set; }

    /// <summary>Registers every group with the remote-configuration service, with the present values as its defaults.</summary>
    public void DefineVariables()
    {
        Log.Info("[Leanplum] Defining Constant variables");
        // The default of a binding is read once, as its group is built; changing a setting
        // afterwards does not alter the registered default.
        remoteGroups =
        [
            RandomEventsGroup().Define(),
            IncomingTransmissionGroup().Define(),
            new RemoteGroup("Skip").Bind("skip_seconds_1_KP", HurryIncrementsPerKP, value => HurryIncrementsPerKP = value).Define(),
            new RemoteGroup("Economy").Bind("rocket_water_kp", RocketWithoutWaterKP, value => RocketWithoutWaterKP = value).Define(),
            VictoryGroup().Define(),
            new RemoteGroup("Mission_Control").Bind("missioncontrol_enabled", true, value => MissionControlEnabled = value).Define(),
            new RemoteGroup("Developer").Bind("leanplum_variant", leanplumVariant, value => leanplumVariant = value).Define(),
            LimitedTimeEventsGroup().Define(),
        ];
        // Kept out of remoteGroups because its keys have no setters to apply; readers take the
        // values from the handle, which exists only after Define.
        GameSetupVariables = GameSetupGroup().Define().Handle;
    }

    /// <summary>Takes over the present remote values.</summary>
    public void OnValueChanged()
    {
        // A value that fails to parse leaves only its own setting as it was; the remaining keys
        // and groups are still applied.
        foreach (var group in remoteGroups)
        {
            group.Apply();
        }
    }

    /// <summary>
    /// Declare registers a default without a setter, so these values reach no property of
    /// Constants.
    /// </summary>
    private static RemoteGroup GameSetupGroup() => new RemoteGroup("GameSetup")
        .Declare("tos_version", "1")
        .Declare("tos_content", "")
        .Declare("update_appversion_android", "0.1")
        .Declare("update_appversion_ios", "0.1")
        .Declare("force_update_version_android", "0.0")
        .Declare("force_update_version_ios", "0.0");

    /// <summary>A site's key is its world and its number there, as in "mars2_rewards".</summary>
    private static RemoteGroup VictoryGroup()
    {
        // The setters in this group write to the CitySiteInfo records, not to Constants, which is
        // why the method can be static.
        var first = CitySite.Mars_KaseiValles.Info;
        var group = new RemoteGroup("Victory")
            .Bind("mars1_victory_population", first.victoryPopulation, value => first.victoryPopulation = value);
        foreach (var site in CitySiteInfo.Records.Keys.Select(type => type.Info))
        {
            // Hidden sites are counted too, so showing or hiding a site does not shift the
            // numbers. The third site of Mars gets "mars3_rewards"; reordering the list that
            // AllSites returns would attach remote rewards to other sites.
            var number = site.world.Info.AllSites(onlyVisibleSites: false).IndexOf(site.type) + 1;
            group.Bind($"{site.world}{number}_rewards".ToLowerInvariant(), site.rewards, value => site.rewards = value);
        }

        return group;
    }

    /// <summary>
    /// The setters store what arrives and the getters clamp it: a remote minimum of -5 is kept but
    /// reads as 0.
    /// </summary>
    private RemoteGroup RandomEventsGroup() => new RemoteGroup("RandomEvents")
        .Bind("event_frequency_min", eventFrequencyMin, value => eventFrequencyMin = value)
        .Bind("event_frequency_max", eventFrequencyMax, value => eventFrequencyMax = value);

    /// <summary>
    /// The intervals are in seconds, the boost durations in minutes and the chances in percent.
    /// Chances are limited to 0 to 100 when read, so a remote 150 acts as 100.
    /// </summary>
    private RemoteGroup IncomingTransmissionGroup() => new RemoteGroup("IncomingTransmission")
        .Bind("frequency_min", minAdsIntervalSeconds, value => minAdsIntervalSeconds = value)
        .Bind("frequency_max", maxAdsIntervalSeconds, value => maxAdsIntervalSeconds = value)
        .Bind("credit_chance", chanceSC, value => chanceSC = value)
        .Bind("kp_chance", chanceHC, value => chanceHC = value)
        .Bind("credit_boost_chance", chanceSCBoost, value => chanceSCBoost = value)
        .Bind("credits_reward_min", softCurrencyRewardMin, value => softCurrencyRewardMin = value)
        .Bind("credits_reward_max", softCurrencyRewardMax, value => softCurrencyRewardMax = value)
        .Bind("credit_boost_reward", scBoostReward, value => scBoostReward = value)
        .Bind("credit_boost_duration", scBoostDuration, value => scBoostDuration = value)
        .Bind("credit_boost_max_duration", scBoostMaxDuration, value => scBoostMaxDuration = value)
        .Bind("kp_reward_min", hardCurrencyRewardMin, value => hardCurrencyRewardMin = value)
        .Bind("kp_reward_max", hardCurrencyRewardMax, value => hardCurrencyRewardMax = value);

    private RemoteGroup LimitedTimeEventsGroup()
    {
        var group = new RemoteGroup("Limited_Time_Events")
            .Bind("start_date", LTEStartDate, value => LTEStartDate = value)
            .Bind("end_date", LTEEndDate, value => LTEEndDate = value)
            .Bind("event_id", LTEEventID, value => LTEEventID = value)
            .Bind("invite_text", LTEInviteText, value => LTEInviteText = value)
            .Bind("victory_text", LTEVictoryText, value => LTEVictoryText = value)
            .Bind("event_visible", LTEEventVisible, value => LTEEventVisible = value)
            .Bind("killswitch", LTEKillswitch, value => LTEKillswitch = value)
            .Bind("citysite_id", LTECitySiteID, value => LTECitySiteID = value)
            .Bind("title", LTETitle, value => LTETitle = value);
        // Each pass has its own milestone variable, so a setter keeps writing to the element it
        // was made for. The keys count from 1 like the lookup methods: element 0 is bound to
        // "milestone_1_type".
        foreach (var (index, milestone) in LTEMilestones.Index())
        {
            group.Bind($"milestone_{index + 1}_type", milestone.Type, value => milestone.Type = value)
                .Bind($"milestone_{index + 1}_number", milestone.Number, value => milestone.Number = value)
                .Bind($"milestone_{index + 1}_reward", milestone.Reward, value => milestone.Reward = value)
                .Bind($"milestone_{index + 1}_enabled", milestone.Enabled, value => milestone.Enabled = value);
        }

        group.Bind("leaderboard_type", LTELeaderboardType, value => LTELeaderboardType = value)
            .Bind("leaderboard_enabled", LTELeaderboardEnabled, value => LTELeaderboardEnabled = value);
        // Tiers are bound by position and nothing here sorts them, so remote ranges have to keep
        // ascending with the tier number if they are to stay in order.
        foreach (var (index, tier) in LTELeaderboardTiers.Index())
        {
            group.Bind($"leaderboard_{index + 1}_reward", tier.Reward, value => tier.Reward = value)
                .Bind($"leaderboard_{index + 1}_range", tier.Range, value => tier.Range = value);
        }

        return group;
    }
}
