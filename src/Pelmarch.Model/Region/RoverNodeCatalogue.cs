/*
 * Maps each mission type to a fresh RoverNodeInfo with its title, conditions and rewards.
 * RoverNodeInfo.LookupInfoForType calls Build and replaces a null with the catalogue's missing
 * entry; the RoverNodeInfo constructor fetches the story texts by the same type, so an entry here
 * needs its counterpart in RoverNodeTexts. Stories are linked purely by data: a later chapter
 * names an earlier one in prerequisites, and is added through rewardPins or through a choice key.
 * The static imports allow bare names such as Ice or Rover; a name that two of the imported enums
 * share would be ambiguous and need its type in front.
 */
using static Pelmarch.Model.Gear.GearType;
using static Pelmarch.Model.Population.SettlerType;
using static Pelmarch.Model.Region.RoverNodeType;
using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Region;

/// <summary>Every kind of surface mission. What an entry leaves unsaid is the default of <see cref="RoverNodeInfo"/>.</summary>
internal static class RoverNodeCatalogue
{
    /// <summary>
    /// Returns null for an unlisted type, None included. No entry sets rewardKP, so it stays zero,
    /// and none has both choices and rewardPins. In DustBuddies_Pin1, "Turn Left" carries the key
    /// DustBuddies_TurnLeft, which MakeChoice maps to Pin2; completing Pin2 adds Pin4, which pays
    /// one Scientist. "Turn Right" leads to Pin3 at the same place, (-47, -826), and pays five. A
    /// new key works only once RoverNodeInfo handles it, since an unknown one is ignored. Giving an
    /// entry prerequisites also blocks it from random additions, so later chapters don't set that
    /// flag.
    /// </summary>
    public static RoverNodeInfo? Build(RoverNodeType type) => type switch
    {
        IronOreMineSite => new(type, "Potential Iron Ore Deposit")
        {
            isRepeatable = true,
            rewardMineType = IronOre,
        },
        CopperOreMineSite => new(type, "Potential Copper Ore Deposit")
        {
            isRepeatable = true, blockFromRandomAdditions = true,
            rewardMineType = CopperOre,
        },
        UraniumOreMineSite => new(type, "Potential Uranium Ore Deposit")
        {
            isRepeatable = true, blockFromRandomAdditions = true,
            rewardMineType = UraniumOre,
        },
        IceMineSite => new(type, "Potential Ice Deposit")
        {
            citySiteAvailability = CitySites.BeyondVenus, isRepeatable = true,
            rewardMineType = Ice,
        },
        RocketCrashAndRecovery => new(type, "Rocket Crash Site")
        {
            isRepeatable = true, blockFromRandomAdditions = true,
            rewardGear = new() { [IronOre] = 8, [Steel] = 25, [CopperWire] = 6, [Electronics] = 3 },
        },
        UnusualFormationSpotted => new(type, "Unusual Formation")
        {
            isRepeatable = true, blockFromRandomAdditions = true,
            rewardCredits = 15_000,
        },
        VenusianGlassMineSite => new(type, "Potential Venusian Glass Deposit")
        {
            citySiteAvailability = [Venus_AphroditeTerra, Venus_IshtarTerra], isRepeatable = true,
            researchType = ResearchType.GlassCollection,
            rewardMineType = VenusianGlass,
        },
        RelicSite => new(type, "Relic Site")
        {
            citySiteAvailability = [Moon_TranquilityBase], isRepeatable = true, researchType = ResearchType.RelicScanning,
            rewardMineType = Relic,
        },
        InterestingRockSample => new(type, "Interesting Rock Sample")
        {
            rewardCredits = 20_000,
        },
        StrandedSettler => new(type, "Stranded Settler")
        {
            rewardSettlers = new() { [Scientist] = 1 },
        },
        EngineFailure => new(type, "Engine Failure")
        {
            rewardGear = new() { [Steel] = 15, [CopperWire] = 12, [Electronics] = 1, [RepairKit] = 1 },
        },
        PompeiiAndCircumstance => new(type, "Pompeii & Circumstance")
        {
            rewardGear = new() { [UraniumOre] = 45 },
        },
        RedRoverRedRover => new(type, "Red Rover, Red Rover")
        {
            rewardGear = new() { [Rover] = 1 },
        },
        GoneRogue => new(type, "Gone Rogue")
        {
            rewardGear = new() { [Shuttle] = 1 },
        },
        GhostTown => new(type, "Ghost Town")
        {
            rewardGear = new() { [RepairKit] = 1, [CopperWire] = 12, [Electronics] = 1 },
        },
        IceinTheseVeins => new(type, "Ice in These Veins")
        {
            citySiteAvailability = [Mars_KaseiValles, Mars_XantheTerra, Mars_PavonisMons, Moon_TranquilityBase, Moon_ShackletonCrater],
            rewardGear = new() { [Ice] = 20 },
        },
        BrokeontheRange => new(type, "Broke on the Range")
        {
            rewardCredits = 25_000,
        },
        SeeYouSpaceCowboy => new(type, "See You, Space Cowboy")
        {
            rewardGear = new() { [RepairKit] = 3 },
        },
        CrateJustCrate => new(type, "Crate, Just Crate!")
        {
            rewardGear = new() { [EnrichedUranium] = 3, [Electronics] = 3 },
        },
        Oreally => new(type, "Oreally?")
        {
            rewardGear = new() { [IronOre] = 30, [CopperOre] = 20, [UraniumOre] = 25 },
        },
        SecretsSecrets => new(type, "Secrets, Secrets...")
        {
            rewardGear = new() { [RepairKit] = 3 },
        },
        SpaceIsVeryAwesome => new(type, "Space Is Very Awesome!")
        {
            rewardSettlers = new() { [Engineer] = 1 },
        },
        LostEquipment_CheckFirstPlace => new(type, "Lost Equipment")
        {
            citySiteAvailability = [Mars_KaseiValles],
            choices = new() { ["Try the Dig Site"] = "LostEquipment_DigSite", ["Try the Recharge Site"] = "LostEquipment_RechargeSite" },
        },
        LostEquipment_CheckSecondPlaceDigSite => new(type, "Lost Equipment")
        {
            prerequisites = [LostEquipment_CheckFirstPlace],
            rewardCredits = 15_000, rewardGear = new() { [RepairKit] = 3 },
        },
        LostEquipment_CheckSecondPlaceRechargeSite => new(type, "Lost Equipment")
        {
            prerequisites = [LostEquipment_CheckFirstPlace],
        },
        PathfinderRecovery => new(type, "Domo Arigato, Little Roboto")
        {
            citySiteAvailability = [Mars_XantheTerra], location2D = new(520, 826),
            choices = new()
            {
                ["Turn the site into a memorial"] = "PathfinderRecovery_Memorial",
                ["Use it to accelerate our research"] = "PathfinderRecovery_Research",
            },
        },
        TrillionaireCanyoning => new(type, "Because It's There")
        {
            citySiteAvailability = [Mars_XantheTerra],
            rewardCredits = 200_000,
        },
        DustBuddies_Pin1 => new(type, "Dust Buddies")
        {
            citySiteAvailability = [Mars_XantheTerra], location2D = new(125, -651),
            choices = new() { ["Turn Left"] = "DustBuddies_TurnLeft", ["Turn Right"] = "DustBuddies_TurnRight" },
        },
        DustBuddies_Pin2 => new(type, "Dust Buddies")
        {
            prerequisites = [DustBuddies_Pin1], location2D = new(205, -836),
            rewardPins = [DustBuddies_Pin4],
        },
        DustBuddies_Pin3 => new(type, "Dust Buddies")
        {
            prerequisites = [DustBuddies_Pin1], location2D = new(-47, -826),
            rewardGear = new() { [RepairKit] = 3, [Rover] = 1 }, rewardSettlers = new() { [Scientist] = 5 },
        },
        DustBuddies_Pin4 => new(type, "Dust Buddies")
        {
            prerequisites = [DustBuddies_Pin2], location2D = new(-47, -826),
            rewardGear = new() { [RepairKit] = 3, [Rover] = 1 }, rewardSettlers = new() { [Scientist] = 1 },
        },
        DustyTrails_1_RecoverShuttle => new(type, "Dusty Trails")
        {
            citySiteAvailability = [Mars_XantheTerra],
            rewardGear = new() { [Shuttle] = 1 }, rewardPins = [DustyTrails_2_EstablishMine],
        },
        DustyTrails_2_EstablishMine => new(type, "Dusty Trails")
        {
            prerequisites = [DustyTrails_1_RecoverShuttle],
            rewardMineType = Ice, rewardPins = [DustyTrails_3_RecoverSecondShuttle],
        },
        DustyTrails_3_RecoverSecondShuttle => new(type, "Dusty Trails")
        {
            prerequisites = [DustyTrails_2_EstablishMine],
            rewardGear = new() { [Shuttle] = 1 },
        },
        TrillionaireMountainClimbing => new(type, "Because It's Still There")
        {
            citySiteAvailability = [Mars_PavonisMons],
            rewardCredits = 300_000,
        },
        RescueRangers_Debris => new(type, "Rescue Rangers")
        {
            citySiteAvailability = [Mars_PavonisMons],
            rewardGear = new() { [Rover] = 1, [RepairKit] = 2, [CopperWire] = 10, [Steel] = 10 },
            choices = new() { ["This Way"] = "RescueRangers_ThisWay", ["That Way"] = "RescueRangers_ThatWay" },
        },
        RescueRangers_ThisWay => new(type, "Rescue Rangers")
        {
            prerequisites = [RescueRangers_Debris],
            rewardGear = new() { [RepairKit] = 1, [CopperWire] = 9, [Steel] = 15 }, rewardPins = [RescueRangers_ThatWay],
        },
        RescueRangers_ThatWay => new(type, "Rescue Rangers")
        {
            prerequisites = [RescueRangers_Debris],
            rewardSettlers = new() { [Engineer] = 1, [Scientist] = 1, [Worker] = 1 },
        },
        SecretBase_Pin1 => new(type, "The Secret Base")
        {
            citySiteAvailability = [Mars_PavonisMons],
            rewardGear = new() { [Rover] = 1 }, rewardPins = [SecretBase_Pin2],
        },
        SecretBase_Pin2 => new(type, "The Secret Base")
        {
            prerequisites = [SecretBase_Pin1],
            rewardGear = new() { [Electronics] = 4 }, rewardPins = [SecretBase_Pin3],
        },
        SecretBase_Pin3 => new(type, "The Secret Base")
        {
            prerequisites = [SecretBase_Pin2],
            rewardGear = new() { [CopperWire] = 9, [Steel] = 150 },
        },
        TheCult_Wall => new(type, "The Cult")
        {
            citySiteAvailability = [Mars_PavonisMons],
            rewardPins = [TheCult_Switchback],
        },
        TheCult_Switchback => new(type, "The Cult")
        {
            prerequisites = [TheCult_Wall],
            rewardGear = new() { [IronOre] = 200 }, rewardPins = [TheCult_Conclusion],
        },
        TheCult_Conclusion => new(type, "The Cult")
        {
            prerequisites = [TheCult_Switchback],
            rewardGear = new() { [Rover] = 2, [Shuttle] = 2 },
        },
        ChasingHeatfalls => new(type, "Chasing Heatfalls")
        {
            citySiteAvailability = [Venus_AphroditeTerra],
            rewardGear = new() { [RepairKit] = 3, [Crops] = 20 },
        },
        TrillionaireChasmaScaling => new(type, "Because It's There")
        {
            citySiteAvailability = [Venus_AphroditeTerra],
            rewardCredits = 200_000,
        },
        TerroirTerror_Mid => new(type, "Terroir Terror")
        {
            citySiteAvailability = [Venus_AphroditeTerra],
            rewardPins = [TerroirTerror_Low],
        },
        TerroirTerror_Low => new(type, "Terroir Terror")
        {
            prerequisites = [TerroirTerror_Mid],
            rewardPins = [TerroirTerror_High],
        },
        TerroirTerror_High => new(type, "Terroir Terror")
        {
            prerequisites = [TerroirTerror_Low],
            rewardCredits = 100_000,
        },
        TrillionaireVolcanoClimbing => new(type, "Because It's There...Again")
        {
            citySiteAvailability = [Venus_IshtarTerra],
            rewardCredits = 250_000,
        },
        MayDay_RecoverCloudSettlement => new(type, "May Day")
        {
            citySiteAvailability = [Venus_IshtarTerra],
            rewardGear = new() { [CopperWire] = 10, [Steel] = 20 },
            choices = new() { ["This Way"] = "MayDay_ThisWay", ["That Way"] = "MayDay_ThatWay" },
        },
        MayDay_ThisWay => new(type, "May Day")
        {
            prerequisites = [MayDay_RecoverCloudSettlement],
            rewardGear = new() { [Electronics] = 1, [RepairKit] = 2, [CopperWire] = 6, [Steel] = 15 }, rewardPins = [MayDay_ThatWay],
        },
        MayDay_ThatWay => new(type, "May Day")
        {
            prerequisites = [MayDay_RecoverCloudSettlement],
            rewardSettlers = new() { [Engineer] = 4, [Scientist] = 4, [Worker] = 4 },
        },
        Getaway_Pin1 => new(type, "The Getaway")
        {
            citySiteAvailability = [Venus_IshtarTerra],
            rewardGear = new() { [Rover] = 1 }, rewardPins = [Getaway_Pin2],
        },
        Getaway_Pin2 => new(type, "The Getaway")
        {
            prerequisites = [Getaway_Pin1],
            rewardGear = new() { [Steel] = 20, [CopperWire] = 6 }, rewardPins = [Getaway_Pin3],
        },
        Getaway_Pin3 => new(type, "The Getaway")
        {
            prerequisites = [Getaway_Pin2],
            rewardGear = new() { [Rover] = 2, [Steel] = 15, [CopperWire] = 3 },
        },
        NewCraterWhoDis => new(type, "New Crater, Who Dis?")
        {
            citySiteAvailability = [Moon_TranquilityBase],
            rewardGear = new() { [IronOre] = 100 },
        },
        TrillionaireSeafaring => new(type, "Because It's There")
        {
            citySiteAvailability = [Moon_TranquilityBase],
            rewardCredits = 200_000,
        },
        PastPresence_Flag => new(type, "Past Presence")
        {
            citySiteAvailability = [Moon_TranquilityBase],
            rewardGear = new() { [Relic] = 1 }, rewardPins = [PastPresence_Coin],
        },
        PastPresence_Coin => new(type, "Past Presence")
        {
            prerequisites = [PastPresence_Flag],
            rewardGear = new() { [Relic] = 1 }, rewardPins = [PastPresence_Patch],
        },
        PastPresence_Patch => new(type, "Past Presence")
        {
            prerequisites = [PastPresence_Coin],
            rewardCredits = 100_000, rewardGear = new() { [Relic] = 1 },
        },
        ShakeRattleRoll_Meteor => new(type, "Shake, Rattle, and Roll")
        {
            citySiteAvailability = [Moon_TranquilityBase],
            rewardGear = new() { [RepairKit] = 2, [Electronics] = 3 }, rewardPins = [ShakeRattleRoll_Crack],
        },
        ShakeRattleRoll_Crack => new(type, "Shake, Rattle, and Roll")
        {
            prerequisites = [ShakeRattleRoll_Meteor],
            rewardGear = new() { [Steel] = 75 }, rewardPins = [ShakeRattleRoll_Conclusion],
        },
        ShakeRattleRoll_Conclusion => new(type, "Shake, Rattle, and Roll")
        {
            prerequisites = [ShakeRattleRoll_Crack],
            rewardGear = new() { [CopperWire] = 24 },
        },
        TrillionaireCraterDiving => new(type, "Because It's There...Yet Again")
        {
            citySiteAvailability = [Moon_ShackletonCrater],
            rewardCredits = 250_000,
        },
        OffRoading_Pin1 => new(type, "Off-Roading")
        {
            citySiteAvailability = [Moon_ShackletonCrater],
            rewardGear = new() { [RepairKit] = 2 },
            choices = new() { ["Around the Crater"] = "OffRoading_Pin2", ["In the Crater"] = "OffRoading_Pin4" },
        },
        OffRoading_Pin2 => new(type, "Off-Roading")
        {
            prerequisites = [OffRoading_Pin1],
            rewardGear = new() { [IronOre] = 100 }, rewardPins = [OffRoading_Pin3],
        },
        OffRoading_Pin3 => new(type, "Off-Roading")
        {
            prerequisites = [OffRoading_Pin2],
            rewardGear = new() { [Electronics] = 3, [Steel] = 5, [CopperWire] = 7, [BioPolymers] = 12 },
        },
        OffRoading_Pin4 => new(type, "Off-Roading")
        {
            prerequisites = [OffRoading_Pin1],
            rewardGear = new() { [Rover] = 1 },
        },
        TrillionaireMontesScaling => new(type, "Because It's There")
        {
            citySiteAvailability = [Mercury_CalorisBasin],
            rewardCredits = 300_000,
        },
        TheFaultInOurScars_1 => new(type, "The Fault in our Scars")
        {
            citySiteAvailability = [Mercury_CalorisBasin],
            rewardGear = new() { [IronOre] = 10 }, rewardPins = [TheFaultInOurScars_2],
        },
        TheFaultInOurScars_2 => new(type, "The Fault in our Scars")
        {
            prerequisites = [TheFaultInOurScars_1],
            rewardGear = new() { [IronOre] = 20 }, rewardPins = [TheFaultInOurScars_3],
        },
        TheFaultInOurScars_3 => new(type, "The Fault in our Scars")
        {
            prerequisites = [TheFaultInOurScars_2],
            rewardSettlers = new() { [Worker] = 1 },
        },
        PraiseTheSun_Invite => new(type, "Praise the Sun")
        {
            citySiteAvailability = [Mercury_CalorisBasin],
            rewardGear = new() { [Rover] = 1 }, choices = new() { ["Plain"] = "PraiseTheSun_Alive", ["Scarp"] = "PraiseTheSun_Loner" },
        },
        PraiseTheSun_Loner => new(type, "Praise the Sun")
        {
            prerequisites = [PraiseTheSun_Invite],
            rewardGear = new() { [Rover] = 1 }, rewardSettlers = new() { [Tourist] = 1 }, rewardPins = [PraiseTheSun_Dead],
        },
        PraiseTheSun_Alive => new(type, "Praise the Sun")
        {
            prerequisites = [PraiseTheSun_Invite],
            rewardGear = new() { [Steel] = 30 }, rewardSettlers = new() { [Tourist] = 5 },
        },
        PraiseTheSun_Dead => new(type, "Praise the Sun")
        {
            prerequisites = [PraiseTheSun_Loner],
            rewardGear = new() { [Steel] = 30 },
        },
        TrillionaireCraterJumping => new(type, "Because It's There... Again.")
        {
            citySiteAvailability = [Mercury_LovecraftCrater],
            rewardCredits = 300_000,
        },
        _ => null,
    };
}
