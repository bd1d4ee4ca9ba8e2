namespace Pelmarch.Engine.Graphics.Skies;

/// <summary>The colours of one time of day. Lights may be brighter than white.</summary>
public sealed record SkyPalette
{
    public Color Zenith { get; init; } = Color.Black;

    /// <summary>Also the colour of fog.</summary>
    public Color Horizon { get; init; } = Color.Black;

    /// <summary>The glow of the sky round the sun.</summary>
    public Color Aureole { get; init; } = Color.Black;

    /// <summary>The light that casts shadows: the sun's by day, and a cool stand-in for it at night.</summary>
    public Color Key { get; init; } = Color.White;

    /// <summary>Ambient light on what faces up.</summary>
    public Color SkyLight { get; init; } = Color.Gray;

    /// <summary>Ambient light on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Gray;

    /// <summary>How brightly the stars show, from 0 to 1.</summary>
    public float Stars { get; init; }

    public float Clouds { get; init; }
}
