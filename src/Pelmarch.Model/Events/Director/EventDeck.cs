/*
 * Maps random events to the colonies that can meet them, and maps their names back to code.
 * NamesFor joins the general handlers with those of the site and of the site's world, and yields
 * names rather than delegates so that a deck can be saved. Find turns such a name back into the
 * handler to run. Both rest on NameOf, which reads the method's own name, so a handler has to be
 * listed in one of the tables here to be found at all.
 */
namespace Pelmarch.Model.Events;

/// <summary>
/// Every random event, and the colonies that are dealt it. A handler returns whether it applied, and changes nothing when it did not.
/// An event goes by the name of its handler, and saved decks hold those names: renaming a handler changes the save format.
/// </summary>
public static class EventDeck
{
    /// <summary>
    /// These go into the deck of every site.
    /// </summary>
    private static readonly Func<bool>[] General =
    [
        Offers.Accept_BuyGear,
        Offers.Accept_BuyDiscountedVehicle,
        Offers.Accept_TradeGear,
        Boons.Boon_FacilityRepaired,
        Boons.Boon_GearAheadOfSchedule,
        Boons.Boon_GearDiscovered,
        Boons.Boon_MineDepletionDelayed,
        FacilityImprovements.Boon_NewFacilityFeature,
        Boons.Boon_ResearchComplete,
        SupplyEvents.Boon_ResourceGained,
        Boons.Boon_RoverDetectedSomethingInteresting,
        Offers.Choose_NewRoverOrShuttle,
        Disasters.Disaster_CatastrophicDecompression,
        Disasters.Disaster_GearTheft,
        Disasters.Disaster_MaintenanceNeeded,
        Disasters.Disaster_MineDepletedEarly,
        Disasters.Disaster_ResearchProgressReset,
        SupplyEvents.Disaster_ResourceLost,
        VehicleDisasters.Disaster_RoverCrewAccident,
        Disasters.Disaster_SettlerDeath,
        VehicleDisasters.Disaster_SurfaceVehicleLost,
        News.Flavor_TheWandererSpotted,
        News.Other_MoveToNextScenario,
    ];

    /// <summary>
    /// Keyed by the exact site. A site without an entry adds nothing to its deck, as NamesFor falls
    /// back to an empty list.
    /// </summary>
    private static readonly Dictionary<CitySite, Func<bool>[]> BySite = new()
    {
        [CitySite.Mars_XantheTerra] =
        [
            DustEvents.Mars_XantheTerra_Disaster_FacilityDamaged,
            DustEvents.Mars_XantheTerra_Disaster_HappinessDecrease,
            DustEvents.Mars_XantheTerra_Disaster_SolarPanelDamaged,
        ],
        [CitySite.Mars_PavonisMons] =
        [
            SwordOfMarsEvents.Mars_PavonisMons_Disaster_ProgressSabotaged,
            SwordOfMarsEvents.Mars_PavonisMons_Disaster_SuspectReported,
            SwordOfMarsEvents.Mars_PavonisMons_Disaster_TerroristBombing,
            SwordOfMarsEvents.Mars_PavonisMons_Disaster_TerroristMurder,
        ],
        [CitySite.Moon_ShackletonCrater] = [MeteoriteShowerEvent.Moon_ShackletonCrater_Disaster_MeteoriteShower],
    };

    /// <summary>
    /// Shared by all sites of a world and added on top of the site's own events.
    /// </summary>
    private static readonly Dictionary<World, Func<bool>[]> ByWorld = new()
    {
        [World.Moon] = [MoonquakeEvent.Moon_Disaster_Moonquake],
        [World.Mercury] =
        [
            MercuryEvents.Mercury_Disaster_SolarFlare,
            MercuryEvents.Mercury_Disaster_MegaSolarFlare,
            MercuryEvents.Mercury_Disaster_TemperatureSnap,
            MercuryEvents.Mercury_Disaster_WaterBoilingAway,
            MercuryEvents.Mercury_Disaster_CropsFrozen,
        ],
        [World.Venus] =
        [
            VenusEvents.Venus_Disaster_FacilityDamaged,
            VenusEvents.Venus_Disaster_SulphuricAcidLeak,
            VenusEvents.Venus_Disaster_SurfaceVehicleLost,
        ],
    };

    /// <summary>
    /// NamesFor leaves these out, so no new deck holds them, yet Find still resolves their names.
    /// </summary>
    private static readonly Func<bool>[] NeverDealt =
        [VenusEvents.Venus_Choose_RiskDeathOrTemporaryBreak, VenusEvents.Venus_Disaster_CropsKilled];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the four tables it
    /// reads. The key is the bare method name without its class: two handlers of the same name, or
    /// one listed twice, would make ToDictionary throw and the whole class unusable.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> ByName =
        BySite.Values.Concat(ByWorld.Values).Prepend(General).Append(NeverDealt).SelectMany(handlers => handlers).ToDictionary(NameOf);

    /// <summary>
    /// Includes the handlers that are never dealt.
    /// </summary>
    public static IReadOnlyCollection<string> AllNames => ByName.Keys;

    /// <summary>
    /// Gives null for an unknown name, such as one that a saved deck kept from before a handler was
    /// renamed, so callers must check.
    /// </summary>
    public static Func<bool>? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The full deck of a site, unshuffled.</summary>
    public static IEnumerable<string> NamesFor(CitySite site) =>
        General
            .Concat(BySite.GetValueOrDefault(site, []))
            .Concat(ByWorld.GetValueOrDefault(site.Info.world, []))
            .Select(NameOf);

    /// <summary>
    /// Works because the tables hold plain named methods. A lambda would have no dependable name to
    /// save.
    /// </summary>
    private static string NameOf(Func<bool> handler) => handler.Method.Name;
}
