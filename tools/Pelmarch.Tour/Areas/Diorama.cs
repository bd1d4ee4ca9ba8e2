/*
 * Builds a small scene for judging the renderer: two lit towers, a glass dome and a glossy tank on
 * flat ground ringed by hills. The constructor places everything and sets a first view. Callers
 * then move the camera with LookFrom and adjust the sky, camera and bloom through the properties.
 */
using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Tour.Areas;

/// <summary>A few plain shapes on a plain among hills, which show the renderer apart from the game's art.</summary>
internal sealed class Diorama
{
    private static readonly Color Hull = Color.Hex(0xD2D0CA);

    /// <summary>
    /// Five floors repeat every 6 units: a hull block 5 high, then a band 1 high. Floor 0 fills 0
    /// to 5 and its band 5 to 6, so the tower is 30 high. The bands glow except on the top floor.
    /// Both towers share this mesh.
    /// </summary>
    private static readonly Mesh Tower = Mesh.Combine(
        Enumerable.Range(0, 5).SelectMany(floor => new[]
        {
            (Primitives.Box(new Vector3(16, 5, 16), Hull), Matrix4x4.CreateTranslation(0, 2.5f + floor * 6, 0)),
            (Primitives.Box(new Vector3(15, 1, 15), Color.Hex(0xFFD08A), emission: floor < 4 ? 1 : 0), Matrix4x4.CreateTranslation(0, 5.5f + floor * 6, 0)),
        }));

    public Diorama(SkyLook look, Color soil, float fogDensity)
    {
        Sky = new SceneObject("Sky").Add(new Sky(look) { FogDensity = fogDensity });
        Camera = new SceneObject("Camera").Add<Camera>();
        Bloom = Camera.Owner.Add<Bloom>();
        LookFrom(new Vector3(0, 67, -134), Vector3.Zero);

        var heights = HeightMap.Generate(512, 4096, HeightAt);
        var colors = Texture.Generate(256, 256, uv => soil * (1 + 0.12f * Noise.Fractal(uv * 12, 4)));
        // The terrain is 4096 wide and starts at its corner. Moving it back by half puts its flat
        // middle, at 2048, on the origin where the shapes stand.
        var ground = new SceneObject("Ground") { Position = new Vector3(-2048, 0, -2048) };
        ground.Add(new Terrain(new TerrainShape(heights, colors)));
        // Uses the same heights as the visible terrain, so the two surfaces agree.
        ground.Add(new TerrainCollider(heights));

        AddTower("West Tower", new Vector3(-45, 0, 20));
        AddTower("East Tower", new Vector3(70, 0, 10));
        // Both spheres are centred at ground level, so their lower halves are buried. The green
        // one sits inside the glass, which shows transparency.
        var dome = new SceneObject("Dome") { Position = new Vector3(15, 0, -10) };
        dome.Add(new MeshView(Primitives.Sphere(40, Color.White), Material.Glass));
        dome.Add(new MeshView(Primitives.Sphere(20, Color.Hex(0x5C9E4C))));
        new SceneObject("Tank") { Position = new Vector3(25, 11, 70) }.Add(new MeshView(Primitives.Sphere(26, Hull), new Material { Gloss = 0.6f }));
    }

    public Sky Sky { get; }
    public Camera Camera { get; }
    public Bloom Bloom { get; }

    public void LookFrom(Vector3 position, Vector3 subject)
    {
        // The position comes first, because the direction to the subject depends on it.
        Camera.Owner.Position = position;
        Camera.Owner.LookAt(subject);
    }

    /// <summary>
    /// Flat up to 1100 units from the middle and full hills from 1800. Halfway, at 1450, the smooth
    /// step gives 0.5 and so half the hill's height. The noise only varies the hills and cannot
    /// disturb the plain.
    /// </summary>
    private static float HeightAt(Vector2 place) =>
        Noise.SmoothStep(1100, 1800, Vector2.Distance(place, new Vector2(2048))) * (130 + 110 * Noise.Fractal(place / 600, 5));

    private static void AddTower(string name, Vector3 position)
    {
        var tower = new SceneObject(name) { Position = position, Angles = new Vector3(0, 25, 0) };
        tower.Add(new MeshView(Tower));
        // The collider takes its box from the mesh, so it keeps fitting if the floors change.
        tower.Add(new BoxCollider { Center = Tower.Bounds.Center, Size = Tower.Bounds.Size });
        tower.Add(new PointLight { Color = Color.Hex(0xFFD08A), Range = 40, IsNightLight = true });
    }
}
