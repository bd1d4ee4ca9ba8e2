using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Worlds;

/// <summary>The lists by which catalogues restrict content to some sites. An empty list means every site.</summary>
internal static class CitySites
{
    /// <summary>The sites with sunlight and ice.</summary>
    public static IReadOnlyList<CitySite> BeyondVenus { get; } =
    [
        Mars_KaseiValles, Mars_XantheTerra, Mars_PavonisMons, Moon_TranquilityBase, Moon_ShackletonCrater,
        Mercury_CalorisBasin, Mercury_LovecraftCrater,
    ];

    public static bool Allow(this IReadOnlyList<CitySite> sites, CitySite site) => sites.Count == 0 || sites.Contains(site);

    public static bool AllowCurrentSite(this IReadOnlyList<CitySite> sites) => sites.Allow(City.Current.citySite);

    /// <summary>Those of the sites that were won outside a limited-time event.</summary>
    public static List<CitySite> Completed(this IEnumerable<CitySite> sites) =>
        [.. sites.Where(site => VictoryTracker.instance.HasAchievedVictoryAtSite(site, false))];
}
