/*
 * Copies current game state into the publisher SDK's shared properties, one named value at a time.
 * Refresh runs before each event is tracked: the app-wide groups come first because they need no
 * colony, then the groups read from the current city. Nothing is caught here, so an exception
 * skips the remaining groups, while values already set stay set and the caller logs the failure.
 */
using Corvalin;

namespace Pelmarch.Game.App.Analytics;

/// <summary>The picture of the player's wallet, settings and progress that goes with every event to the publisher.</summary>
internal static class UserProperties
{
    /// <summary>
    /// Each row ties a property name to the gear whose amount it reports; AdjustWalletStates walks
    /// the table, so another gear needs only another row.
    /// </summary>
    private static readonly (string Property, GearType Gear)[] GearWallets =
    [
        ("steel_wallet", GearType.Steel), ("copper_wire_wallet", GearType.CopperWire), ("biopolymer_wallet", GearType.BioPolymers),
        ("enriched_uranium_wallet", GearType.EnrichedUranium), ("electronics_wallet", GearType.Electronics),
        ("repair_kit_wallet", GearType.RepairKit),
    ];

    public static void Refresh()
    {
        AdjustPlayerStates(AppData.instance);
        AdjustSettingsStates(AppData.instance);
        // Without a current city, or with one whose id is null or empty, the colony groups are
        // skipped and their properties are not touched.
        if (City.Current is { id.Length: > 0 } city)
        {
            AdjustWalletStates(city);
            AdjustGameStates(city);
            AdjustLTEStates(city);
            AdjustLawAndPolicyStates(city.lawsPoliciesManager);
        }
    }

    private static void AdjustPlayerStates(AppData appData)
    {
        Set("kp_wallet", appData.kordalPoints);
        Set("user_total_spent", appData.totalRealMoneySpent);
        Set("user_total_purchases", appData.PurchaseRecords.Count);
        Set("max_server_clock_offset", appData.maxEpochDeviation);
        Set("scenarios_completed", appData.scenariosCompleted);
        Set("scenarios_unlocked", appData.scenariosUnlocked);
    }

    private static void AdjustSettingsStates(AppData appData)
    {
        Set("online", QVAppDelegate.HasInternetConnection());
        Set("graphics", appData.graphicsPreset.ToString());
        Set("crm_variant", Constants.instance.leanplumVariant);
        Set("sound_on", appData.enableSoundEffects);
        Set("music_on", appData.enableMusic);
    }

    private static void AdjustWalletStates(City city)
    {
        Set("credits_wallet", city.money);
        Set("credit_income", city.moneyChangeRate);
        Set("ap_wallet", city.lawsPoliciesManager.adminPoints);
        foreach (var (property, gear) in GearWallets)
        {
            Set(property, city.gearManager.AmountOfGear(gear));
        }
    }

    private static void AdjustGameStates(City city)
    {
        Set("ftue_completed", city.progressTracker.hasFinishedTutorial);
        Set("current_scenario", city.citySite.ToString());
        // Rounds the running day count up, so a day in progress counts as a whole one: 2.25 gives
        // 3, while exactly 2 stays 2.
        Set("current_sol", Mathd.CeilToInt(city.environmentManager.ProgressThroughDayRatio(includeDayCount: true)));
        Set("facility_number", city.facilityManager.facilities.Count);
        Set("outpost_number", city.regionManager.outposts.Count);
        Set("deposits_found", city.regionManager.missions.Count);
        Set("rockets_number", city.rocketManager.rockets.Count);
    }

    private static void AdjustLTEStates(City city)
    {
        Set("event_true", city.isLTE);
        Set("event_id", Constants.instance.LTEEventID);
        // The rank is read only in an event city; the two properties above are set for any city.
        if (city.isLTE)
        {
            Set("leaderboard_rank", city.limitedTimeEvent.currentRank);
        }
    }

    private static void AdjustLawAndPolicyStates(LawsPoliciesManager laws)
    {
        // With no current challenge the timer is not set at all, rather than set to zero.
        if (laws.CurrentTownhallChallenge() is { } townhall)
        {
            Set("challenge_timer", townhall.countdown);
        }

        Set("law_selection_order", string.Join(",", laws.currentLaws));
        // Each policy becomes key-value and the pairs are joined by commas in enumeration order,
        // as in "A-1,B-2". No policies give an empty string.
        Set("policy_selection_order", string.Join(",", laws.currentPolicies.Select(policy => $"{policy.Key}-{policy.Value}")));
    }

    private static void Set<T>(string property, T value) => SDK.Properties.Set(property, value);
}
