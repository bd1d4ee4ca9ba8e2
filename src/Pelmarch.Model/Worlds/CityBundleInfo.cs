/*
 * Describes each campaign as one world's sites with a title and a place in the list.
 * LookupInfoForType builds a record by passing a World to the private constructor, which copies
 * the description and the site list out of world.Info at that moment. The static queries then work
 * from those records through bundle.Info. AllBundles filters and sorts them, and GetBundleForCity
 * searches them for a site. The instance methods narrow citiesIncluded to visible or won sites.
 */
namespace Pelmarch.Model.Worlds;

/// <summary>A campaign: the sites of one world, in the order in which they are played.</summary>
public sealed class CityBundleInfo : QVObject
{
    internal static readonly Catalogue<CityBundle, CityBundleInfo> Records = new(LookupInfoForType);

    private CityBundleInfo(CityBundle type, World world, string title)
    {
        this.type = type;
        name = title;
        description = world.Info.description;
        // Hidden sites are kept here so that GetBundleForCity can place them too; AllSites drops
        // them only when asked.
        citiesIncluded = world.Info.AllSites(onlyVisibleSites: false);
    }

    public CityBundle type { get; }
    public bool isVisibleToPlayers { get; init; } = true;
    public int listOrder { get; init; }
    public LocalizedString description { get; }
    public IReadOnlyList<CitySite> citiesIncluded { get; }

    public static CityBundleInfo? InfoForType(CityBundle type) => Records.Find(type);

    public static CityBundleInfo? LookupInfoForType(CityBundle type) => type switch
    {
        CityBundle.MarsFreeCities => new(type, World.Mars, "The Red Planet") { listOrder = 1 },
        CityBundle.VenusIsHell => new(type, World.Venus, "Venus is Hell") { listOrder = 3 },
        CityBundle.MoonTourism => new(type, World.Moon, "The First Small Step") { listOrder = 2 },
        CityBundle.Mercury => new(type, World.Mercury, "Edge of the Sun") { listOrder = 2 },
        _ => Records.Missing(type),
    };

    /// <summary>
    /// OrderBy is stable, so bundles with an equal listOrder keep their order from Records.Keys.
    /// </summary>
    public static List<CityBundle> AllBundles(bool onlyVisibleToPlayers) =>
        [.. Records.Keys.Where(bundle => !onlyVisibleToPlayers || bundle.Info.isVisibleToPlayers).OrderBy(bundle => bundle.Info.listOrder)];

    /// <summary>
    /// Hidden bundles are searched as well. A site that no bundle includes yields MarsFreeCities,
    /// so callers can't tell that result from a real match.
    /// </summary>
    public static CityBundle GetBundleForCity(CitySite site) =>
        AllBundles(false).FirstOrDefault(bundle => bundle.Info.citiesIncluded.Contains(site), CityBundle.MarsFreeCities);

    public List<CitySite> AllSites(bool onlyVisibleSites) =>
        [.. citiesIncluded.Where(site => !onlyVisibleSites || site.Info.isVisibleToPlayers)];

    public List<CitySite> AllCompletedSites(bool onlyVisibleSites) => AllSites(onlyVisibleSites).Completed();
}
