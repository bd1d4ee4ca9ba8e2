/*
 * Builds the two structures of the region map, a mine and a base camp, from chained modelling
 * calls. Each blueprint starts with Footing, which lays the tapered base and hands back a modeller
 * on the deck, from which the parts are placed. A chained solid leads on to its own top, so the
 * next one is stacked, while deck itself stays put and can be used again.
 */
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Scenes;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Maps;

/// <summary>What stands on the region map. Each has a deep footing, since the ground there is seldom level.</summary>
public static class Outposts
{
    private static readonly Blueprint Mine = new(m =>
    {
        var deck = Footing(m, 14, Orange);
        Rig(deck.At(-4, 0, 3));
        deck.At(5.5f, 0, 5).Box(Hull, 6, 3.4f, 6, 0.5f).Box(Orange, 6.3f, 0.5f, 6.3f, 0.2f).Vent();
        deck.At(5.5f, 2, 5).Around(4, 3, wall => wall.Windows(3, 1.4f));
        deck.At(-6, 0, -6).Row(2, 4.2f, silo => silo.Tank(Orange, 1.8f, 4.5f));
        deck.At(5.5f, 0, -5).Cone(Soil, 4.2f, 0.6f, 3, 7).Up(-2.6f).Around(5, 3.6f, (lump, i) => lump.Boulder(Soil.Shade(0.8f), 1, i));
        deck.Strut(Yellow, 1.1f, new(-2.5f, 1, 1.5f), new(5, 5, -4.6f)).Strut(Steel, 0.4f, new(2.5f, 0, -2.6f), new(2.5f, 3.6f, -2.6f));
    })
    { IsOnGround = true, FarBelow = 0.05f };

    private static readonly Blueprint BaseCamp = new(m =>
    {
        var deck = Footing(m, 21, Navy);
        var bridge = deck.Cylinder(Hull, 7.5f, 3.5f, 0.5f).Cylinder(Navy, 7, 0.7f).Cylinder(Hull, 5, 3);
        // The lower tiers are 3.5 and 0.7 high, so the second ring, at 1.4 + 3.7 = 5.1, falls on
        // the third tier, which spans 4.2 to 7.2.
        deck.Up(1.4f).WindowRing(7.5f, 18).Up(3.7f).WindowRing(5, 12, 1.3f, CoolWindow);
        bridge.Dome(White, 5.2f, 2.4f).Antenna(8);
        deck.Around(5, 0, spoke => spoke.At(0, 1.2f, 9).Capsule(Plating, Slate, 1.2f, 5));
        // The outbuildings stand 72 degrees apart, as do the five tubes laid above, so each meets
        // the end of one.
        deck.Out(0, 14).Cylinder(Hull, 4.5f, 2).Cylinder(Pink, 4.6f, 0.6f).Dome(Hull, 4.4f, 2.8f).Beacon();
        deck.Out(0, 14, 0.7f).WindowRing(4.5f, 10, 0.8f);
        deck.Out(72, 14).Cylinder(Hull, 5, 1).Dome(Leaf, 3.6f, 2.4f).Up(-2.4f).Geodesic(4.8f, 4.6f, 8, 3);
        deck.Out(144, 14).Row(2, 4.2f, tank => tank.Tank(Blue, 2, 4.5f));
        deck.Out(216, 14.5f).Band(Steel, 0.5f, 2.6f).Pitch(20).SolarArray(5, 3, 1.9f);
        deck.Out(288, 14).Box(Hull, 6, 3, 6, 0.6f).MountedDish(3.2f);
    })
    { IsOnGround = true, FarBelow = 0.06f };

    public static void BuildMine(SceneObject root) => Mine.Instantiate("Outpost", root);

    public static void BuildBaseCamp(SceneObject root) => BaseCamp.Instantiate("Base Camp", root);

    private static Modeller Footing(Modeller m, float radius, Paint trim)
    {
        // The cone starts 11 below the pivot and is 13.5 high, so the deck, 0.3 thick, ends 2.8
        // above the pivot.
        var deck = m.Up(-11).Cone(Slate, radius + 4, radius, 13.5f, 8).Cylinder(Concrete, radius - 0.5f, 0.3f, sides: 8);
        deck.Up(Fittings.Proud).Disc(trim, radius - 0.9f, radius - 1.7f, 8);
        // 22.5 is half of an octagon's 45 degree step, which brings the four posts to alternate
        // corners.
        deck.Turn(22.5f).Around(4, radius - 1, corner => corner.LampPost());
        return deck.Lamp(Floodlight.Color, radius * 3.2f);
    }

    private static void Rig(Modeller m)
    {
        m.Box(Slate, 6.5f, 1, 6.5f, 0.3f).Truss(Orange, 5, 11, 4, topWidth: 2).Box(Hull, 3, 1.6f, 3, 0.3f).Beacon();
        m.Band(Steel, 0.5f, 12);
    }
}
