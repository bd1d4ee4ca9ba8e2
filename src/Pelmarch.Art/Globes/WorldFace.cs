using System.Numerics;
using Pelmarch.Engine.Graphics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>The geography of a whole world.</summary>
internal abstract class WorldFace
{
    protected WorldFace() => (Coarse, Fine) = (new(() => GlobeMap.Draw(this, 512)), new(() => GlobeMap.Draw(this, 2048)));

    /// <summary>Quick enough to draw within a frame or two.</summary>
    public Lazy<Material> Coarse { get; }

    public Lazy<Material> Fine { get; }

    /// <summary>Its colour, with the thickness as alpha.</summary>
    public virtual Color Atmosphere => Color.Clear;

    /// <summary>Young craters, which still have their bright rays.</summary>
    public virtual Spot[] RayedCraters => [];

    protected virtual int CraterCount => 0;

    /// <summary>The colour, the height in globe radii, and how well craters last there, from 0 to 1.</summary>
    public abstract (Color Color, float Height, float Age) SurfaceAt(Vector3 direction);

    /// <summary>Many small and a few large, each with a freshness from 0 to 1.</summary>
    public IEnumerable<(Spot Crater, float Freshness)> OldCraters() =>
        from i in Enumerable.Range(0, CraterCount)
        let radius = 0.42f / MathF.Pow(0.004f + Hash(i, 2, CraterCount), 0.52f)
        let crater = new Spot(float.AsinPi(2 * Hash(i, 0, CraterCount) - 1) * 180, 360 * Hash(i, 1, CraterCount) - 180, radius)
        where Hash(i, 3) < SurfaceAt(crater.Center).Age
        select (crater, Hash(i, 4));

    /// <summary>Pushes a direction about, so that round features get ragged shores.</summary>
    protected static Vector3 Stirred(Vector3 direction, float reach)
    {
        var (first, second) = (Fractal(direction * 4, 2, 20), Fractal(direction * 4, 2, 21));
        return direction + reach * new Vector3(first, 0.7f * second, first - second);
    }
}
