using System.Numerics;

namespace Pelmarch.Engine.Graphics.Skies;

/// <summary>What the sky of a world looks like through the day.</summary>
public sealed record SkyLook(SkyPalette Day, SkyPalette Dusk, SkyPalette Night)
{
    /// <summary>Even light on a slate backdrop, for scenes that have no sky.</summary>
    public static SkyLook Studio { get; } = Constant(new SkyPalette
    {
        Zenith = Color.Hex(0x0B1A23),
        Horizon = Color.Hex(0x132439),
        SkyLight = Color.Hex(0x9AA4B4),
        GroundLight = Color.Hex(0x6E6862),
    });

    public Color SunColor { get; init; } = Color.White;

    /// <summary>The width of the sun's disc in degrees; 0 hides it.</summary>
    public float SunSize { get; init; } = 1.5f;

    /// <summary>From 0 for the hard shadows of an airless world to 1 under thick cloud.</summary>
    public float ShadowSoftness { get; init; } = 0.4f;

    /// <summary>The world map of a planet that hangs in the sky.</summary>
    public Texture? Planet { get; init; }

    public Vector3 PlanetDirection { get; init; } = Vector3.UnitZ;

    /// <summary>Its width in degrees.</summary>
    public float PlanetSize { get; init; } = 8;

    public static SkyLook Constant(SkyPalette palette) => new(palette, palette, palette);
}
