using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Art.Landscapes;

/// <summary>What a site's ground is made of.</summary>
/// <param name="Soil">The common ground.</param>
/// <param name="Drift">Pale dust, which lies in sheets and on crests.</param>
/// <param name="Scour">Dark ground, where the dust is gone.</param>
/// <param name="Bedrock">Cliffs and loose rocks.</param>
/// <param name="Accent">What the site's own markings are made of.</param>
internal sealed record Geology(Color Soil, Color Drift, Color Scour, Color Bedrock, Color Accent, Lazy<GroundDetail[]> Details)
{
    public static Geology Mars { get; } =
        new(Color.Hex(0xA35F3E), Color.Hex(0xC68A58), Color.Hex(0x74432F), Color.Hex(0x74422F), Color.Hex(0x62392C), GroundDetails.Desert)
        {
            Wind = 2.6f,
            Strata = 1,
        };

    public static Geology Moon { get; } =
        new(Color.Hex(0x77777A), Color.Hex(0x929190), Color.Hex(0x55575E), Color.Hex(0x79787A), Color.Hex(0xBDBDBE), GroundDetails.Regolith)
        {
            Rocks = 0.6f,
        };

    public static Geology Venus { get; } =
        new(Color.Hex(0x665A54), Color.Hex(0xA38B66), Color.Hex(0x36353C), Color.Hex(0x423E42), Color.Hex(0xD2B45C), GroundDetails.Basalt)
        {
            Wind = 1.5f,
            Strata = 0.4f,
            RockHeight = 0.4f,
        };

    public static Geology Mercury { get; } =
        new(Color.Hex(0x796C60), Color.Hex(0x9A8771), Color.Hex(0x514C4C), Color.Hex(0x655B55), Color.Hex(0xC9C0B2), GroundDetails.Scarred)
        {
            Strata = 0.3f,
            Rocks = 0.8f,
        };

    /// <summary>How much longer than wide the patches of drift and scour are.</summary>
    public float Wind { get; init; } = 1;

    /// <summary>How plainly cliffs are banded, from 0 to 1.</summary>
    public float Strata { get; init; }

    /// <summary>Multiplies the number of loose rocks.</summary>
    public float Rocks { get; init; } = 1;

    /// <summary>A rock's height as a share of its width.</summary>
    public float RockHeight { get; init; } = 0.75f;
}
