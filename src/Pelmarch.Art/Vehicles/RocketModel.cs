/*
 * Describes the rocket once, as a static blueprint, from which Build makes a craft under a given
 * scene object. The blueprint's callback sets the engines, legs and stage at their heights, then
 * passes the place that Stage returns, its top, on to Cabin. The cabin's height therefore follows
 * from the profiles below it, and Radius keeps legs, stage and cabin fitting one another.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Scenes;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Vehicles;

/// <summary>The resupply rocket: a single stage on four legs, with its cabin in the nose.</summary>
public static class RocketModel
{
    private const float Radius = 3;

    private static readonly Blueprint Rocket = new(m =>
    {
        Engines(m.Up(2.2f));
        m.Turn(45).Around(4, 0, Leg);
        Cabin(Stage(m.Up(4)));
        m.Up(1).Lamp(Floodlight.Color, 24, 0.7f);
    })
    { FarBelow = 0.08f };

    public static Craft Build(SceneObject root) => Craft.Build(root, Rocket, new Vector3(10, 35, 10), flameRadius: 2.2f);

    private static void Engines(Modeller m)
    {
        m.Marker(Craft.Nozzle);
        m.Around(3, 1.35f, engine => engine.Lathe(Copper.Shade(0.7f), [(0, 0.5f), (1.1f, 0), (0.85f, 1), (0.4f, 2)]));
    }

    private static void Leg(Modeller m)
    {
        // The inner edge starts 0.3 inside the hull, so that no gap shows where the flat fin meets
        // the round wall.
        m.Plate(Navy, 0.4f, (Radius - 0.3f, 4.2f), (6.3f, 2.2f), (6.3f, 5.4f), (Radius - 0.3f, 11.5f));
        var pod = m.At(0, 1.8f, 6.4f);
        pod.Cylinder(White, 0.5f, 3.8f).Cone(Orange, 0.5f, 0.05f, 1.5f);
        m.At(0, 0, 6.4f).Cone(Slate, 1, 0.45f, 0.4f, 8).Band(Steel, 0.26f, 1.5f, 6);
    }

    private static Modeller Stage(Modeller m)
    {
        // Each profile starts again at height 0 because it stands on the one before. The heights
        // add up to 1.4 + 1.6 + 8.6 + 0.5 + 1.7 + 5.4 = 19.2, which is where the cabin begins. The
        // details below count from the stage's foot instead, so they must be moved by hand when a
        // section changes length.
        var top = m.Lathe(Soot, [(0, 0), (2.5f, 0), (Radius, 1.4f)]).Lathe(Slate, [(Radius, 0), (Radius, 1.6f)])
            .Lathe(White, [(Radius, 0), (Radius, 8.6f)]).Lathe(Orange, [(Radius, 0), (Radius, 0.5f)])
            .Lathe(Navy, [(Radius, 0), (Radius, 1.7f)]).Lathe(White, [(Radius, 0), (Radius, 5.4f)]);
        m.Up(7.2f).Around(2, Radius + Proud, side => side.Roll(90).Letters(Navy, "JWSA", 1.4f));
        m.Turn(90).Around(2, Radius - 0.1f, side => side.Up(3).Box(Plating, 0.5f, 8.6f, 0.5f));
        m.Up(16.2f).Around(4, Radius, side => side.Shutter(Plating, 1.2f, 2.6f));
        return top;
    }

    private static void Cabin(Modeller m)
    {
        m.Lathe(Slate, [(Radius, 0), (Radius, 0.3f)])
            .Lathe(White, [(Radius, 0), (2.92f, 1.8f), (2.66f, 3.8f), (2.2f, 5.8f), (1.6f, 7.6f)])
            .Lathe(Orange, [(1.6f, 0), (1, 1.4f), (0.4f, 2.4f), (0, 2.8f)]).Up(-0.1f).Beacon(size: 0.22f);
        m.Up(1.5f).Around(8, 2.9f, side => side.Porthole(0.42f));
        // The pitch follows the wall, which draws in from 2.66 to 2.2 over a height of 2, about 13
        // degrees.
        m.Up(4.6f).Around(2, 2.6f, side => side.Pitch(-13).Windows(2, 0.9f, 0.7f, CoolWindow));
        m.Turn(90).Around(2, 0, side => side.Plate(Navy, 0.25f, (2.7f, 2.4f), (4.3f, 2), (4.3f, 3.2f), (2, 6.2f)));
    }
}
