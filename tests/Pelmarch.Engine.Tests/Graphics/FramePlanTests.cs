/*
 * Checks what a FramePlan picks to draw for a camera, along with the sky, particles and meshes
 * that feed it. The tests fill the scene, call Build, and read the batches, which later builds of
 * the same plan replace. The camera looks from z = -100 towards the origin, so the positions
 * decide what is near, far or out of view.
 */
using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;

namespace Pelmarch.Engine.Tests.Graphics;

public class FramePlanTests : EngineTest
{
    private static readonly Mesh Plain = Primitives.Box(new Vector3(20), Color.White);
    /// <summary>
    /// Same geometry as Plain, so the mesh named in a batch shows whether the far version was
    /// chosen.
    /// </summary>
    private static readonly Mesh Detailed = new(Plain.Vertices, Plain.Indices) { Far = Plain };

    private readonly FramePlan plan = new();
    /// <summary>
    /// Initialisers of a derived class run before those of its base, so this camera is created
    /// before Player.
    /// </summary>
    private readonly Camera camera = CameraAt(0, 0, -100);

    [Fact]
    public void ViewsAreCulledBatchedAndOrderedWithGlassLast()
    {
        At(0, 0, -30).Add(new MeshView(Plain, Material.Glass));
        At(0, 0, 0).Add(new MeshView(Detailed));
        At(30, 0, 0).Add(new MeshView(Detailed, new Material()) { Tint = Color.Red });
        At(0, 0, 900).Add(new MeshView(Detailed));
        At(0, 0, -400).Add(new MeshView(Detailed));
        At(0, 0, 0).Add(new MeshView(Detailed)).Owner.SetActive(false);

        plan.Build(camera);

        // The two near views share a batch despite separate materials and tints. The one at z =
        // 900 falls back to Plain, and those behind the camera or inactive are left out.
        Assert.Equal(
            [(Detailed, Blend.Opaque, 2), (Plain, Blend.Opaque, 1), (Plain, Blend.Alpha, 1)],
            plan.Meshes.ToArray().Select(batch => (batch.Mesh, batch.Material.Blend, batch.Visible.Count)));
    }

    [Fact]
    public void WhatStandsJustOutOfSightStillCastsItsShadowIntoView()
    {
        new SceneObject().Add(new Sky(SkyLook.Studio) { Hour = 7 });
        // At this depth a 16:9 view ends near x = 103, so the box is outside it, but the low
        // morning sun throws its shadow back towards the view.
        At(170, 0, 0).Add(new MeshView(Plain));

        plan.Build(camera);
        Assert.Equal((0, 1), (plan.Meshes[0].Visible.Count, plan.Meshes[0].ShadowCasters.Count));

        RenderSettings.Current.ShadowDistance = 0;
        plan.Build(camera);
        Assert.Empty(plan.Meshes.ToArray());
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        At(-512, -20, -512).Add(new Terrain(new TerrainShape(HeightMap.Generate(128, 1024, place => 9 * Noise.Smooth(place / 50)), Texture.White)));
        new SceneObject().Add(new Sky(SkyLook.Studio) { ClockRuns = true });
        var thing = At(0, -10, 0);
        thing.Add(new MeshView(Detailed));
        thing.Add(new Engine.Physics.BoxCollider());
        thing.Add<PointLight>();
        thing.Add<Decal>();
        thing.Add(new ParticleEmitter(new ParticleStyle { Rate = 500, MostParticles = 50, Lifetime = (9, 9) }));
        // A first round lets buffers grow and the emitter reach its 50 particles, which live too
        // long to die during the measured round.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(plan.RoughGround);

        void RunFrames()
        {
            for (var i = 0; i < 20; i++)
            {
                // Turning the object keeps its transform changing, so the measurement covers
                // updates and not just an idle scene.
                thing.Rotate(0, 1, 0);
                Player.Frames();
                plan.Build(camera);
            }
        }
    }

    [Fact]
    public void ParticlesBurstWhereTheyDieAndAreGoneInTheEnd()
    {
        var sparks = new ParticleStyle { Burst = 10, Lifetime = (1, 1) };
        var emitter = At(0, 0, 0).Add(new ParticleEmitter(new ParticleStyle { Burst = 2, Lifetime = (1, 1), DeathBursts = [sparks] }));

        // The waits add up: at 0.5 seconds the first 2 live, at 1.5 each has left 10 sparks, and
        // at 2.5 those have died too.
        Assert.Equal([2, 20, 0], ((double[])[0.5, 1, 1]).Select(seconds =>
        {
            Player.Wait(seconds);
            return emitter.ParticleCount;
        }));
    }

    /// <summary>
    /// Sunrise is 12 - acos(-tan(latitude) * tan(declination)) / 15: for 45 and 25.2 that is 12 -
    /// 118.07 / 15 = 4.129. Where the sun never sets it is 0, and where it never rises 12, so the
    /// horizon is not checked for those.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(45, 25.2f, 4.129f)]
    [InlineData(85, 25.2f, 0)]
    [InlineData(-90, 25.2f, 12)]
    public void TheSunRisesAtTheHourThatTheSkyNames(float latitude, float declination, float sunrise)
    {
        var sky = new Sky(SkyLook.Studio) { Latitude = latitude, Declination = declination };
        sky.Hour = sky.SunriseHour;

        Assert.Equal(sunrise, sky.SunriseHour, 0.01f);
        Assert.True(sunrise is 0 or 12 || (MathF.Abs(sky.SunDirection.Y) < 1e-4f && sky.SunDirection.X > 0));
    }

    [Fact]
    public void TrianglesFaceAlongTheirNormalsEvenWhenMirrored()
    {
        // Scaling by -1 along one axis reverses the winding of the corners, which Combine has to
        // make up for.
        var mesh = Mesh.Combine((Plain, Matrix4x4.CreateScale(-1, 2, 1)), (Primitives.Sphere(9, Color.White, 8), Matrix4x4.Identity));

        // Zero is accepted, so a triangle without area passes.
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), corners => Assert.True(
            Vector3.Dot(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position), corners[0].Normal) >= 0));
    }
}
