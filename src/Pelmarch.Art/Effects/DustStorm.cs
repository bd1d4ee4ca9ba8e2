/*
 * Fills the air with two layers of particles, wide soft billows far off and small fast grit nearer
 * by. OnCreate only registers them; Downpour then moves them along with the camera and sets their
 * rate.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Art.Effects;

/// <summary>Billows and grit on a hard wind. The haze behind them is the sky's.</summary>
public sealed class DustStorm : Downpour
{
    private static readonly Vector3 Wind = Vector3.Normalize(new Vector3(1, 0.03f, -0.25f));

    private static readonly ParticleStyle Billows = new()
    {
        Rate = 13,
        Lifetime = (2.5f, 3.5f),
        Area = new Vector3(440, 36, 220),
        Direction = Wind,
        Spread = (0, 6),
        Speed = (45, 75),
        Size = (40, 70),
        Growth = 1.3f,
        Streak = 1.1f,
        Texture = Plumes.Puff,
        Colors = Gust(Color.Hex(0xFFD098), 0.5f),
    };

    private static readonly ParticleStyle Grit = new()
    {
        Rate = 420,
        Lifetime = (0.6f, 1),
        Area = new Vector3(190, 70, 110),
        Direction = Wind,
        Spread = (0, 7),
        Speed = (70, 120),
        Size = (0.25f, 0.55f),
        Streak = 0.07f,
        Colors = Gust(Color.Hex(0xFFE4BC), 0.8f),
    };

    protected override void OnCreate()
    {
        // Downpour keeps a layer's centre at least half its height up, 18 for the billows and 35
        // for the grit.
        AddLayer(Billows, ahead: 190);
        AddLayer(Grit, ahead: 65);
    }

    /// <summary>
    /// Clear at both ends, so that particles neither pop up nor vanish abruptly.
    /// </summary>
    private static Color[] Gust(Color color, float opacity) =>
        [color.WithAlpha(0), color.WithAlpha(opacity), color.WithAlpha(opacity), color.WithAlpha(0)];
}
