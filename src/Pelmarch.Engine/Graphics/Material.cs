namespace Pelmarch.Engine.Graphics;

/// <summary>What a mesh is made of. Share one among many views, and vary them with their own tint and emission.</summary>
public sealed record Material
{
    /// <summary>White, so that the vertex colours show as they are.</summary>
    public static Material Default { get; } = new();

    /// <summary>Tinted by its vertices, clear when seen square on and mirror-like at a glancing angle.</summary>
    public static Material Glass { get; } = new() { Blend = Blend.Alpha, Color = new Color(0.85f, 0.95f, 1, 0.3f), Gloss = 1 };

    public Color Color { get; init; } = Color.White;
    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>For a globe: red and green are 0.5 plus half the ground's rise towards greater u and greater v.</summary>
    public Texture? Relief { get; init; }

    /// <summary>For a globe: the colour of its atmosphere, with the thickness as alpha.</summary>
    public Color Rim { get; init; } = Color.Clear;

    /// <summary>Emission added to that of every vertex.</summary>
    public float Glow { get; init; }

    /// <summary>Gloss added to that of every vertex.</summary>
    public float Gloss { get; init; } = 0.2f;

    public bool IsDoubleSided { get; init; }
    public bool CastsShadows { get; init; } = true;

    /// <summary>Shown even where something stands in front of it.</summary>
    public bool IsAlwaysOnTop { get; init; }

    public static Material Hologram(Color color) => new() { Shading = Shading.Hologram, Blend = Blend.Alpha, Color = color };

    public static Material Halo(Color color) => new() { Shading = Shading.Halo, Blend = Blend.Additive, Color = color };
}
