namespace Pelmarch.Model.Technology;

/// <summary>Joins the tables of the five trees, and holds what their rows share.</summary>
internal static class TechCatalogue
{
    public static readonly CitySite[] MoonSites = [CitySite.Moon_TranquilityBase, CitySite.Moon_ShackletonCrater];
    public static readonly CitySite[] VenusSites = [CitySite.Venus_AphroditeTerra, CitySite.Venus_IshtarTerra];
    public static readonly CitySite[] MercurySites = [CitySite.Mercury_CalorisBasin, CitySite.Mercury_LovecraftCrater];

    public static ResearchInfo? Lookup(ResearchType type) =>
        LifeSupportTechs.Lookup(type)
        ?? ExplorationTechs.Lookup(type)
        ?? IndustryTechs.Lookup(type)
        ?? InfrastructureTechs.Lookup(type)
        ?? CommercialTechs.Lookup(type);

    /// <summary>The description of a technology that only unlocks a facility, named with its article.</summary>
    public static string Blueprint(string facility) =>
        $"Before we can build {facility}, we must research how to precisely construct and engineer this facility.";
}
