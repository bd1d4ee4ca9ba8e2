using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Landscapes;

/// <summary>All of a land that is only for the eye: its colours and grain, its loose rocks, and the country beyond its edge.</summary>
internal sealed class Scenery(Site site, Relief relief)
{
    private const float HorizonDistance = 4400;
    private const int HorizonRings = 18, HorizonSpokes = 256;

    private static readonly Material FarLand = new() { Gloss = 0, CastsShadows = false };

    private readonly Mesh horizon = Horizon(new GroundPainter(site, relief), relief);
    private List<Rocks.Rock>? rocks;

    public Texture Colors { get; } = new GroundPainter(site, relief).Paint();
    public GroundDetail[] Details { get; } = site.Geology.Details.Value;
    public HeightMap Relief => relief.Map;

    /// <summary>Works out where the rocks lie on the thread that makes the land, so that <see cref="AddTo"/> only lays them.</summary>
    /// <param name="heightAt">The world height of the ground under a point of the terrain's object.</param>
    public void PlanRocks(Func<Vector3, float> heightAt) => rocks = Rocks.Plan(site, heightAt);

    public void AddTo(SceneObject terrain)
    {
        var center = new SceneObject("Horizon", terrain) { LocalPosition = new Vector3(Land.Size / 2, relief.Datum, Land.Size / 2) };
        center.Add(new MeshView(horizon, FarLand));
        Rocks.Scatter(terrain.Require<Terrain>(), rocks ?? throw new InvalidOperationException("The rocks were not planned."));
    }

    /// <summary>A coarse ring that starts just under the terrain's square edge and ends in a circle.</summary>
    private static Mesh Horizon(GroundPainter painter, Relief relief) => Primitives.Grid(HorizonSpokes, HorizonRings, uv =>
    {
        const float reach = 30;
        var heading = new Vector2(float.CosPi(2 * uv.X), float.SinPi(2 * uv.X));
        var edge = (Land.Size / 2 - 8) / MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y));
        var outward = (uv.Y * HorizonRings - 1) / (HorizonRings - 1);
        var point = heading * float.Lerp(edge, HorizonDistance, outward * (0.5f + 0.5f * outward));
        var height = relief.HeightAt(point);
        var slope = new Vector2(Rise(Vector2.UnitX), Rise(Vector2.UnitY));
        var position = new Vector3(point.X, uv.Y == 0 ? height - 80 : height, point.Y);
        return new Vertex(position, Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y)), painter.ColorAt(point, height, slope.Length()));

        float Rise(Vector2 axis) => (relief.HeightAt(point + axis * reach) - relief.HeightAt(point - axis * reach)) / (2 * reach);
    });
}
