/*
 * Builds the cabins, the housing tower, the hotel and the radiation shelter on the Modeller passed
 * in. HabUnit stacks three cabins from Cabin, which returns the top of the hull it drew. Hotel
 * calls Terrace once a floor with a narrower arc each time, while HabTower shapes its floors
 * within its own loop. Floor heights and radii are worked out from the floor number, so a changed
 * step affects whatever is placed above.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>Where settlers and their guests sleep and shelter.</summary>
internal static class HomeModels
{
    public static void HabUnit(Modeller m)
    {
        var deck = m.Slab(21, 18);
        deck.At(-5.5f, 0, 0).Box(Hull, 6, 5, 7, 0.9f).Vent(2.4f);
        deck.At(1, 0, 0).File(2, 7.6f, place => Cabin(place, 13));
        // The upper cabin lies over the gap between the lower two. Its axis is about 6.6 from each
        // of theirs, and two hulls need 6.1, so they stay clear.
        Cabin(deck.At(1.6f, 5.4f, 0), 10).At(3, -0.3f, 0).Antenna(3);
        // The upper cabin's top is at 5.4 + 3.3 + 3.05 = 11.75, so the panels start just inside
        // it.
        deck.At(-0.2f, 11.7f, 0).Pitch(-18).SolarArray(4, 2, 1.2f);
        deck.At(-8.4f, 0, -6.2f).Tank(Blue, 1, 2.4f);
        deck.At(-8.4f, 0, 6.2f).Tank(Pink, 1, 2.4f);
    }

    public static void HabTower(Modeller m)
    {
        var deck = m.Apron(24.5f);
        var terrace = deck.Rotunda(Pink, 15, 6).RoundRailing(14, White);
        terrace.Up(Proud).Disc(Grass, 13, 9.5f).Around(9, 11.3f, (plot, i) => plot.Tree(2.8f + i % 3 * 0.5f));
        terrace.Turn(60).Around(3, 0, buttress => buttress.Plate(Plating, 1.4f, (4, 0), (9, 0), (6.5f, 30), (4, 32)));
        for (var floor = 0; floor < 4; floor++)
        {
            // Floors shrink as they rise: the top one, floor 3, has radius 9, starts at 5.5 + 19.2
            // = 24.7 and has 20 windows.
            var radius = 12.6f - floor * 1.2f;
            var ring = terrace.Up(5.5f + floor * 6.4f);
            // Each profile begins at the radius where the last one ended, and the disc closes the
            // roof inwards to 4, which the core of radius 4.6 covers.
            ring.Lathe(Hull, [(4, -1.4f), (radius - 1, 0), (radius, 0.8f), (radius, 3)])
                .Lathe(Pink, [(radius, 0), (radius - 0.9f, 0.7f)]).Lathe(Hull, [(radius - 0.9f, 0), (radius - 1.8f, 0.3f)])
                .Disc(Steel, radius - 1.8f, 4);
            ring.Up(1.2f).WindowRing(radius, 26 - floor * 2, 1.2f);
        }

        terrace.Band(Steel, 4.6f, 30).Band(Window, 4.2f, 1.4f).Cylinder(Pink, 4.8f, 0.5f).Dome(Hull, 4.4f, 2).Antenna(3.5f);
        deck.Turn(45).Around(4, 19, pod => pod.Turn(90).Up(2.2f).Capsule(Hull, Pink, 2.1f, 6));
    }

    public static void Hotel(Modeller m)
    {
        var deck = m.Apron(19.4f);
        var lobby = deck.Cylinder(Hull, 15.5f, 4.6f, 0.5f);
        deck.Up(2).WindowRing(15.5f, 36, 1.4f);
        for (var floor = 0; floor < 6; floor++)
        {
            // From bottom to top the inner edge goes from 7 to 11 and the half span from 118 to 43
            // degrees, which gives the stepped crescent. Six floors of 3.1 put the sign at 18.6.
            Terrace(lobby.Up(floor * 3.1f), inner: 7 + floor * 0.8f, span: 118 - floor * 15);
        }

        lobby.At(0, 18.6f, 12.6f).Sign(Paint.Hex(0xE01888).Lit(2.5f), "HOTEL", 2.6f);
        var pool = lobby.At(0, 0, -5.5f).Scaled(1, 1, 1.25f);
        pool.Ring(White, 4.4f, 5, 0.5f).Up(-0.2f).Disc(Water.Lit(0.6f), 4.5f);
        lobby.Turn(180).Mirrored(side =>
        {
            side.Out(42, 11.5f).Tree(4);
            side.Out(22, 13).Band(White, 0.1f, 2, 3).Cone(Pink, 1.5f, 0, 0.7f, 8);
        });
    }

    public static void RadiationShelter(Modeller m)
    {
        m.Up(4).Lamp(Architecture.WarmLight, 40);
        var roof = m.Lathe(Paint.Hex(0x80746A), [(19, 0), (16.5f, 2.4f), (12.5f, 5.2f), (0, 5.2f)], 16)
            .Lathe(Concrete.Shade(1.15f), [(12, 0), (11.2f, 1.5f), (7, 2.7f), (0, 2.7f)], 8);
        m.Up(5.3f).Turn(22.5f).Around(8, 0, rib => rib.Plate(Slate, 1.3f, (6.6f, 0), (15.6f, -2.6f), (11.6f, 1.8f), (6.6f, 3)));
        m.Around(4, 14.5f, portal =>
        {
            portal.Taper(Concrete, 9, 6, 7, 4.4f, 5.6f, -0.6f).At(0, 0, 1.6f).HazardLine(6.6f, 1);
            portal.At(0, 4.9f, 1.95f).Row(2, 4.6f, lamp => lamp.Beacon(Ember, 0.4f));
        });
        // Going back down by the hub's thickness puts the blades level with the hub on the yellow
        // disc. Three blades of 60 degrees leave gaps of 60.
        var sign = roof.Cylinder(Yellow.Lit(0.35f), 5.8f, 0.3f).Cylinder(Soot, 0.9f, Proud * 2).Up(-Proud * 2);
        sign.Around(3, 0, blade => blade.Arc(Soot, 1.5f, 5, Proud * 2, -30, 30));
        m.Turn(45).Around(4, 14.4f, stack => stack.Up(3).Band(Plating, 0.7f, 3.4f).Dome(Yellow, 1.2f, 0.7f));
        m.Out(30, 10, 6).Antenna(6);
    }

    private static Modeller Cabin(Modeller m, float length)
    {
        m.Row(2, length * 0.6f, cradle => cradle.Taper(Slate, 1.2f, 6, 1, 4, 1.6f));
        var axis = m.Up(3.3f);
        axis.Turn(90).Capsule(Hull, Pink, 3.05f, length).Around(2, length / 2 + 1.75f, end => end.Porthole(0.8f));
        // The number of portholes is cut to a whole number: a cabin of 13 gets 4 a side, one of 10
        // gets 3.
        axis.Around(2, 0, side => side.Pitch(-15).At(0, 0, 3).Row((int)(length / 3.2f), 2.1f, port => port.Porthole(0.62f)));
        return axis.Up(3.05f);
    }

    /// <summary>
    /// Draws one floor from -span to span degrees. The inner radius must stay below outer, and the
    /// wall of 2.5 plus the slab of 0.6 must equal the caller's floor step of 3.1.
    /// </summary>
    private static void Terrace(Modeller m, float inner, float span)
    {
        const float outer = 14.6f;
        m.Arc(Plating, inner + 0.7f, outer - 0.3f, 2.5f, 2 - span, span - 2).Arc(White, inner, outer, 0.6f, -span, span);
        m.Arc(Pink, inner - 0.1f, inner + 0.1f, 0.7f, -span, span);
        // At least two rooms are needed, so a span of 15 or more, because the spacing divides by
        // rooms - 1. The narrowest floor, 43, gives 5.
        var rooms = (int)(span / 7.5f);
        for (var room = 0; room < rooms; room++)
        {
            // Spreads the rooms evenly, 9 degrees in from both ends: a span of 118 puts 15 rooms
            // from -109 to 109. The 1f keeps the division from being cut to whole numbers.
            var wall = m.Turn(float.Lerp(9 - span, span - 9, room / (rooms - 1f))).Up(1.4f);
            wall.At(0, 0, inner + 0.45f).Turn(180).Panel(room % 5 == 3 ? DarkGlass : Window, 1.5f, 1.5f);
            wall.At(0, 0, outer - 0.2f).Panel(room % 4 == 1 ? DarkGlass : Window, 2.4f, 1.3f);
        }
    }
}
