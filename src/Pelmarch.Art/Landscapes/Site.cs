using System.Numerics;
using Pelmarch.Art.Landscapes.Sites;

namespace Pelmarch.Art.Landscapes;

/// <summary>The geography of one place. Points are world x and z; the city camera first looks along +Z.</summary>
internal abstract class Site
{
    public static IReadOnlyDictionary<string, Site> ByAssetName { get; } = new Dictionary<string, Site>
    {
        ["Mars_KaseiValles"] = new KaseiValles(),
        ["Mars_XantheTerra"] = new XantheTerra(),
        ["Mars_PavonisMons"] = new PavonisMons(),
        ["Moon_TranquilityBase"] = new TranquilityBase(),
        ["Moon_ShackletonCrater"] = new ShackletonCrater(),
        ["Venus_AphroditeTerra"] = new AphroditeTerra(),
        ["Venus_IshtarTerra"] = new IshtarTerra(),
        ["Mercury_CalorisBasin"] = new CalorisBasin(),
        ["Mercury_LovecraftCrater"] = new LovecraftCrater(),
    };

    public abstract int Seed { get; }
    public abstract Geology Geology { get; }

    /// <summary>The height of the land round the colony's plain, out to the horizon.</summary>
    public abstract float Skyline(Vector2 point);

    /// <summary>The height of the region map over its base camp, before the cliffs that hem it in.</summary>
    public abstract float Region(Vector2 point);

    /// <summary>How much of the geology's accent, such as ejecta, ice or fresh lava, covers the ground: from 0 to 1.</summary>
    public virtual float Accent(Vector2 point, float height) => 0;

    /// <inheritdoc cref="Accent"/>
    public virtual float RegionAccent(Vector2 point, float height) => Accent(point, height);
}
