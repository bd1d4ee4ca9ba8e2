using Pelmarch.Art.Kit;
using Pelmarch.Engine.Scenes;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Maps;

/// <summary>What marks a site on a globe of radius 5. Each stands along -Z, since its node faces the globe's centre.</summary>
public static class SiteMarkers
{
    private const float Scale = 0.036f;

    private static readonly Blueprint Active = new(m =>
    {
        var ground = Target(m, Cyan.Lit(1.4f)).Cylinder(Slate, 4.6f, 0.4f, sides: 12);
        ground.Cylinder(Window, 2.2f, 0.7f).Dome(White.Lit(0.3f), 2.3f).Antenna(2.5f);
        ground.Around(3, 3.2f, module => module.Cylinder(Window, 1.1f, 0.4f).Dome(White.Lit(0.3f), 1.2f));
    })
    { FarBelow = 0 };

    private static readonly Blueprint Deploy = new(m =>
    {
        var glow = Yellow.Lit(1.2f);
        Target(m, glow).Around(4, 6, tick => tick.Box(glow, 1, 0.3f, 3.4f))
            .Lathe(White.Lit(0.5f), [(0, 0), (1.7f, 3.4f), (0, 5.2f)], 4);
    })
    { FarBelow = 0 };

    /// <summary>A little colony in a ring.</summary>
    public static SceneObject BuildActive(SceneObject root) => Active.Instantiate("Colony", root);

    /// <summary>A landing target.</summary>
    public static SceneObject BuildDeploy(SceneObject root) => Deploy.Instantiate("Target", root);

    private static Modeller Target(Modeller m, Paint ring)
    {
        var ground = m.Pitch(-90).Scaled(Scale).Up(0.2f);
        ground.Disc(Soot, 7.4f, 4.4f, 32).Ring(ring, 5.2f, 6.6f, 0.3f, 32);
        return ground;
    }
}
