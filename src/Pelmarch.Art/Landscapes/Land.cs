using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Landscapes;

/// <summary>
/// The generated ground of a site's city or region. It may be asked for on any thread, and the latest few are kept.
/// Where nothing draws it has only its heights.
/// </summary>
public sealed class Land
{
    public const float Size = 4096;

    /// <summary>The world height that a region's byte 255 stands for.</summary>
    public const float RegionHeight = 300;

    private const int MostKept = 4;

    private static readonly OrderedDictionary<(string Name, float? Level, bool IsDrawn), Land> Kept = [];

    private readonly float level;
    private readonly Scenery? scenery;

    private Land(float level, HeightMap heights, Scenery? scenery)
    {
        (this.level, this.scenery) = (level, scenery);
        Shape = new TerrainShape(heights, scenery?.Colors ?? Texture.White, scenery?.Details, scenery?.Relief);
        if (scenery is not null)
        {
            // As the terrain will have it, lying at the corner that Place puts it at.
            scenery.PlanRocks(position => level + heights.HeightAt(position.X + Size / 2, position.Z + Size / 2));
            Shape.Prepare();
        }
    }

    public static IEnumerable<string> AssetNames => Site.ByAssetName.Keys;

    public TerrainShape Shape { get; }

    /// <summary>A region's heights, 2048 to a row along x; empty for a city.</summary>
    public byte[] HeightBytes { get; private init; } = [];

    /// <summary>A plain at world height -0.01, ringed by the site's skyline.</summary>
    /// <param name="terrainYPosition">The world height of the terrain's object.</param>
    public static Land City(string terrainAssetName, float terrainYPosition) => Recall(terrainAssetName, terrainYPosition, (site, isDrawn) =>
    {
        var relief = new CityRelief(site, -terrainYPosition);
        return new Land(terrainYPosition, relief.Map, isDrawn ? new Scenery(site, relief) : null);
    });

    /// <summary>Country that rovers can cross as far as any mission lies, with cliffs beyond.</summary>
    public static Land Region(string terrainAssetName) => Recall(terrainAssetName, null, (site, isDrawn) =>
    {
        var relief = new RegionRelief(site);
        var bytes = relief.ToBytes();
        return new Land(0, HeightMap.FromBytes(bytes, Size, RegionHeight), isDrawn ? new Scenery(site, relief) : null) { HeightBytes = bytes };
    });

    /// <summary>Lays the land in the scene, centred on the world's origin.</summary>
    public Ground Place()
    {
        var root = new SceneObject("Terrain") { Position = new Vector3(-Size / 2, level, -Size / 2), Layer = "Ground" };
        root.Add(new TerrainCollider(Shape.Heights));
        var ground = root.Add(new Ground(root.Add(new Terrain(Shape))));
        scenery?.AddTo(root);
        return ground;
    }

    private static Land Recall(string name, float? level, Func<Site, bool, Land> generate)
    {
        var key = (name, level, IsDrawn: RenderSettings.HasDevice);
        lock (Kept)
        {
            if (!Kept.Remove(key, out var land))
            {
                land = generate(Site.ByAssetName[name], key.IsDrawn);
            }

            Kept.Add(key, land);
            if (Kept.Count > MostKept)
            {
                Kept.RemoveAt(0);
            }

            return land;
        }
    }
}
