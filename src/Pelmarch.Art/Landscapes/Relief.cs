using System.Numerics;
using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Art.Landscapes;

/// <summary>A site's heights as one of its two terrains has them: exact within the map, and going on to the horizon.</summary>
internal abstract class Relief(float datum)
{
    protected const int Resolution = 1024;

    public HeightMap Map => field ??= Sample();

    /// <summary>The map's height at the site's level 0.</summary>
    public float Datum => datum;

    /// <summary>The height over <see cref="Datum"/> at a world x and z.</summary>
    public abstract float HeightAt(Vector2 point);

    /// <inheritdoc cref="Site.Accent"/>
    public abstract float AccentAt(Vector2 point, float height);

    protected virtual HeightMap Sample() =>
        HeightMap.Generate(Resolution, Land.Size, place => datum + HeightAt(place - new Vector2(Land.Size / 2)));
}
