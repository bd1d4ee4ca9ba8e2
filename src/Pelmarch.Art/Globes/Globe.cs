using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Globes;

/// <summary>A world seen from space: a sphere of diameter 1, on which longitude east is atan2(z, x).</summary>
public static class Globe
{
    private const float HaloScale = 1.1f;

    private static readonly Lazy<Mesh> Sphere = new(() => Primitives.Sphere(1, Color.White, segments: 96));

    private static readonly Dictionary<string, WorldFace> Faces = new()
    {
        ["Mars"] = new MarsFace(),
        ["Moon"] = new MoonFace(),
        ["Venus"] = new VenusFace(),
        ["Mercury"] = new MercuryFace(),
    };

    public static IEnumerable<string> AssetNames => Faces.Keys;

    /// <summary>Begins the world's first map on a worker, for a scene that is soon to show it.</summary>
    public static void Prepare(string globeAssetName)
    {
        if (RenderSettings.HasDevice && Scheduler.UsesWorkerThreads)
        {
            Scheduler.OnWorker(() => Faces[globeAssetName].Coarse.Value).Forget();
        }
    }

    public static void Build(SceneObject root, string globeAssetName)
    {
        if (!RenderSettings.HasDevice)
        {
            return;
        }

        var face = Faces[globeAssetName];
        Sharpen(root.Add(new MeshView(Sphere.Value, (face.Fine.IsValueCreated ? face.Fine : face.Coarse).Value)), face).Forget();
        if (face.Atmosphere.A > 0)
        {
            new SceneObject("Halo", root) { LocalScale = new Vector3(HaloScale) }.Add(new MeshView(Sphere.Value, Material.Halo(face.Atmosphere)));
        }
    }

    /// <summary>The fine map takes up to a second, for which the window must not stand still.</summary>
    private static async Task Sharpen(MeshView view, WorldFace face) => view.Material = await Scheduler.OnWorker(() => face.Fine.Value);
}
