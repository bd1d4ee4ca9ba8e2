/*
 * Draws the buildings that process ore, chemicals, electronics and vehicles, and those that drill,
 * each in one method that adds shapes to the Modeller it is given. Solids such as Box and Cone
 * hand on their top, so a chain stacks upwards, while At, Turn and Pitch move the place first.
 * Locals such as deck and roof keep a place so that several chains can start from it. Row, File,
 * Around and Stack run a callback for each copy. Sawtooth and DrillBit are shared pieces that draw
 * from whatever place they receive.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>The works that turn ore into goods.</summary>
internal static class IndustryModels
{
    public static Paint IronOre { get; } = Paint.Hex(0x8C4A36);

    public static void OreRefinery(Modeller m)
    {
        var deck = m.Apron(25, Color.Hex(0xFFA060));
        var roof = deck.At(-2, 0, 1).Hall(Orange, 22, 8.4f, 15);
        roof.At(-3.4f, 0, 0).Turn(180).File(3, 4.2f, Sawtooth);
        var furnace = deck.At(10.6f, 0, 8).Cone(Slate, 6.6f, 6, 5);
        // The stays lean from radius 5.9 at the foot to 5.7 at height 8. The copper torus below
        // uses that same height and radius, so it has to change with them to keep holding the
        // heads.
        furnace.Turn(22).Around(8, 0, stay => stay.Strut(Steel, 0.65f, new(0, 0, 5.9f), new(0, 8, 5.7f)));
        var throat = furnace.Band(Ember, 5, 1.3f).Lathe(Steel.Shade(0.8f), [(5.2f, 0), (5.6f, 4), (3.4f, 11.5f), (0, 11.5f)]);
        furnace.Up(8).Torus(Copper, 5.7f, 0.8f);
        throat.Band(Ember, 2.8f, 0.8f).Cylinder(Orange, 3.4f, 1.2f).Cone(Slate, 3, 1.4f, 2).Overpass(Steel, 0.8f, 2.4f, new(-12, -12, -4));
        deck.At(-11, 0, 13).Turn(-20).Row(3, 4.6f, (stack, i) =>
            stack.Cone(Slate, 2.2f, 1.7f, 3).Chimney(Orange, 1.55f, 19 + i * 3).Marker("smokeColumns"));
        deck.At(12.6f, 1.6f, -12).Turn(-4).Conveyor(IronOre, 17, 15.6f);
        deck.At(12, 0, -14).Heap(IronOre, 4.6f);
        deck.At(-8.6f, 2.4f, -6.5f).Turn(180).Shutter(Ember, 4.6f, 3, 3);
        var runner = deck.At(-8.6f, 0, -11).Box(Soot, 2.6f, 0.8f, 9);
        runner.Up(Proud).Mark(Ember, 1.3f, 9);
        deck.At(-8.6f, 0, -16.4f).Row(3, 2.6f, mould => mould.Box(Soot, 2.3f, 0.9f, 3).Up(Proud).Mark(Ember.Lit(1.6f), 1.6f, 2.3f));
        deck.At(-15.4f, 0, -10).Stack(3, 0.75f, layer => layer.Row(3, 1.3f, ingot => ingot.Taper(Plating, 1.1f, 4, 0.8f, 3.7f, 0.7f)));
    }

    public static void ChemistryLab(Modeller m)
    {
        var deck = m.Apron(25, Color.Hex(0xD8B0FF));
        var roof = deck.At(0, 0, -2).Hall(Orange, 26, 7.4f, 13, storeys: 2);
        var flask = deck.At(-9, 0, 12).Cylinder(Hull, 7.4f, 4, 0.5f).Cylinder(Orange, 6.9f, 0.7f);
        flask.Cone(Green.Shade(0.8f).Lit(0.7f), 6.3f, 3.6f, 7);
        flask.Lathe(Glass, [(6.7f, 0), (2, 12), (2, 16)]).Cylinder(Plating, 2.4f, 1.4f, 0.3f)
            .Overpass(Green, 0.55f, 2, new(5, -14.6f, -11));
        // These points follow the glass profile of the flask, (6.7, 0), (2, 12), (2, 16), a tenth
        // further out. A change to the glass needs the same change here, or the stays cut into it.
        flask.Around(4, 0, stay => stay.Pipe(White, 0.32f, new(0, 0, 6.8f), new(0, 12, 2.1f), new(0, 16, 2.1f)));
        var globe = deck.At(9, 0, 12).Cylinder(Hull, 5.6f, 5, 0.5f).Cone(Steel, 3, 4.2f, 2).Up(4.2f);
        globe.Torus(White, 6, 0.35f).Pitch(180).Dome(Pink.Shade(0.8f).Lit(0.7f), 5.5f);
        globe.Disc(Pink.Shade(0.9f).Lit(0.7f), 5.5f).Sphere(Glass, 5.9f).Up(-0.4f).Band(Glass, 1.6f, 3.6f).Cylinder(Plating, 2, 1.2f, 0.3f)
            .Overpass(Pink, 0.55f, 2, new(-5, -14, -11));
        Paint[] reagents = [Cyan, Yellow, Violet, Red];
        roof.At(0, 0, -2).Row(4, 3.4f, (tube, i) =>
        {
            // The height reads as ((i * 3) % 4) * 0.8 + 2, which mixes the levels: 2, 4.4, 3.6 and
            // 2.8 for i = 0 to 3. The fullest ends 5 above the tube's base, within the 5.8 of
            // glass.
            tube.Cylinder(Steel, 1.4f, 0.6f).Cylinder(reagents[i].Shade(0.8f).Lit(0.7f), 0.95f, 2 + i * 3 % 4 * 0.8f);
            tube.Band(Glass, 1.15f, 5.8f).Cylinder(White, 1.25f, 0.6f);
        });
        roof.Row(2, 19.4f, at => at.Vent(3));
        deck.At(0, 0, -15).Mirrored(side => side.At(10.4f, 0, 0).Row(2, 5.2f, (vat, i) =>
            vat.Tank(reagents[i * 2], 2.2f, 4).Overpass(reagents[i * 2], 0.4f, 3.4f, new(-2, 2, 8))));
    }

    public static void ElectronicsPlant(Modeller m)
    {
        var deck = m.Apron(25, Architecture.CoolLight);
        var board = deck.Hall(Orange, 27, 6.6f, 27, pane: CoolWindow).Box(Paint.Hex(0x1F7A58, 0.4f), 23.6f, 0.3f, 23.6f);
        board.Around(4, 0, side =>
        {
            // Each trace is 5 long and centred on its place, so moving 2.5 outwards sets the gold
            // pad on its end. Proud lifts the flat mark off the board, as two faces in one plane
            // would flicker.
            side.At(0, Proud, 8.6f).Row(5, 1.7f, trace => trace.Mark(Gold.Lit(0.5f), 0.45f, 5).At(0, 0, 2.5f).Box(Gold, 0.9f, 0.2f, 0.9f));
            side.At(0, 0, 13.5f).Row(2, 15, bank =>
                bank.Row(3, 2.6f, pin => pin.Plate(Steel, 1.2f, (0, -3.6f), (0, -6.9f), (2.4f, -6.9f), (1.6f, -4))));
        });
        board.Turn(45).Around(4, 12.4f, (part, i) =>
            _ = i % 2 == 0 ? part.Cylinder(Navy, 1.9f, 3.6f).Cylinder(Plating, 1.8f, 0.2f) : part.Turn(45).Vent(3.6f));
        var cradle = board.Box(Soot, 12, 1.2f, 12, 0.3f).Cone(Plating, 4.4f, 1.4f, 2);
        var core = cradle.Up(8.6f);
        core.Sphere(CoolWindow.Lit(3), 2.2f);
        // The ringX part is made inside the callback of ringY and so belongs to it, while ringZ is
        // attached to the core on its own. Moving a Part call to another level changes that
        // hierarchy.
        core.Part("ringY", gimbal =>
        {
            gimbal.Pitch(90).Torus(White, 8.2f, 0.6f).Around(4, 8.2f, node => node.Sphere(Orange, 1.05f));
            gimbal.Pitch(50).Part("ringX", ring =>
                ring.Torus(Orange, 6.3f, 0.5f).Turn(90).Around(2, 6.9f, pivot => pivot.Sphere(Steel, 0.8f)));
        });
        core.Turn(90).Pitch(30).Part("ringZ", ring => ring.Torus(CoolWindow, 4.4f, 0.45f));
    }

    public static void VehicleFactory(Modeller m)
    {
        var deck = m.Apron(19.6f);
        var hangar = deck.At(0, 0, 4.4f).Hall(Orange, 23, 5.6f, 14);
        hangar.Up(-0.3f).File(4, 4.2f, rib => rib.Rib(Orange, 10.6f, 0.4f, 6.1f)).Vault(Plating, 10.5f, 13, 6)
            .Up(-0.3f).Box(Window, 2.4f, 0.6f, 9).Box(Hull, 3, 0.25f, 9.6f);
        hangar.Around(2, 6.5f, gable => gable.Up(2.2f).Windows(5, 2, 1.8f));
        deck.At(0, 0, -2.8f).Turn(180).Row(2, 13.4f, gate => gate.Box(Slate, 7, 4.8f, 0.6f).At(0, -2.5f, 0.3f).Shutter(Yellow, 5.6f, 4));
        var gantry = deck.At(0, 0, -9);
        gantry.Row(2, 24, leg => leg.Box(Slate, 2.2f, 0.8f, 5).Truss(Yellow, 1.6f, 10, 5).Box(Yellow, 2, 1.8f, 2).Beacon());
        // The legs stand at x = 12 and -12, and the beam starts at 12 and runs 24 to the other.
        // Its height is the middle of the leg's top box: 0.8 + 10 + 0.9 = 11.7.
        gantry.At(12, 11.7f, 0).Roll(90).Truss(Yellow, 1.6f, 24, 12);
        // The trolley's top is at 11. Going down 4 starts the cable at 7, and its length of 3
        // brings it back to the underside at 10. Going down 4.2 from there puts the 1.2 high load
        // at 5.8, so that its top meets the cable at 7.
        gantry.At(7, 10, 0).Box(Orange, 2.6f, 1, 2.4f).Up(-4).Band(Soot, 0.12f, 3, 3).Up(-4.2f).Box(Hull, 2.2f, 1.2f, 2.6f, 0.3f);
        gantry.At(7, 0, 0).Turn(180).Scaled(1.3f).Truck(Orange);
        gantry.At(-7, 0, 0).Turn(165).Scaled(1.3f).Truck(White);
    }

    public static void DrillFactory(Modeller m)
    {
        var deck = m.Apron(19.4f);
        deck.At(-6, 0, 1).Hall(Orange, 15, 7.4f, 17).Turn(180).File(3, 4.2f, Sawtooth);
        deck.At(-6, 2, -7.5f).Turn(180).Shutter(Yellow, 7, 3.4f);
        var floor = deck.At(8.6f, 0, 3).Box(Slate, 10.6f, 2, 10.6f, 0.4f);
        floor.At(0, 0, -4.6f).HazardLine(9);
        floor.Truss(Orange, 7.4f, 24, 5, 2.6f).Box(Hull, 4, 2, 4, 0.4f).Antenna(2);
        floor.Up(14).Band(Steel, 0.35f, 10);
        // The half turn points the bit downwards from the lower end of the rod. At scale 1.25 it
        // is (1.6 + 0.7 + 6.4) * 1.25, about 10.9 long, which leaves the tip some 3 above the
        // floor.
        DrillBit(floor.Up(14).Pitch(180), 1.25f);
        deck.At(3, 1.9f, -8.6f).Turn(160).Row(2, 4.4f, rest => DrillBit(rest.Pitch(90), 0.75f));
        deck.At(-5, 0, 13).Row(2, 4, flue => flue.Chimney(Orange, 1.1f, 14));
        deck.At(-7, 0, -12).Supplies(Orange);
    }

    public static void SuperBorehole(Modeller m)
    {
        m.Up(2).Lamp(Color.Hex(0xFFB070), 64, 1.3f);
        m.NearOnly.Turn(7.5f).Around(24, 0, rib => rib.Plate(Slate, 0.9f, (28, -5), (33.4f, -5), (29.2f, 0.3f), (28, 0.3f)));
        m.Lathe(Concrete, [(33, -5.2f), (29, 0), (25, 0)], 24).Lathe(Slate.Shade(1.25f), [(25, 0), (16, 0)], 24);
        m.Around(4, 27, (pier, i) => _ = i == 0 ? pier : pier.Up(-5).Box(Concrete, 6, 5, 7));
        var collar = m.Lathe(Hull, [(19, 0), (18, 4.6f), (14, 4.6f), (13, 3), (13, 0)], 24).RoundRailing(17.4f);
        // An even count keeps yellow and soot alternating where the circle closes. The marks reach
        // in to radius 14.2, where a step of 15 degrees is about 3.74 wide, so a width of 3.7 just
        // avoids overlap.
        collar.Up(Proud).Around(24, 0, (stripe, i) => stripe.At(0, 0, 14.9f).Mark(i % 2 == 0 ? Yellow : Soot, 3.7f, 1.4f));
        m.Part("shaft", shaft =>
        {
            shaft.Lathe(Paint.Hex(0x4A403A), [(13, 0), (13, -40), (13, -620)], 24).Up(-620).Band(Steel, 0.9f, 620);
            shaft.Up(-3).Stack(8, -9, ring => ring.Lathe(Ember.Lit(1.6f), [(12.9f, 0.5f), (12.2f, 0), (12.2f, -0.6f)], 12));
        });
        // The disc is a little wider than the shaft's radius of 13, so no gap shows at the wall.
        // It lies 20 down although the shaft's wall goes on to 620, and being a part of its own it
        // can be handled apart from the shaft.
        m.Up(-20).Part("holeFloor", floor =>
            floor.Disc(Ember.Lit(1.4f), 13.2f, sides: 24).Around(7, 8, (rock, i) => rock.Boulder(Soot, 2.6f, i)));
        // Leaning 35.5 degrees over a net length of 29 brings each leg in by about 16.8 and up by
        // about 23.6. The heads so end near radius 5.6 and height 27.6, inside the rotunda that
        // starts at 27 with radius 6.6.
        m.Turn(45).Around(4, 22.4f, leg => leg.Taper(Plating, 6, 6, 4, 4, 4).Pitch(-35.5f).Up(-1).Truss(Orange, 3, 30, 9, 2));
        m.Band(Steel, 0.9f, 12).Up(2).Pitch(180).Up(-3).Cone(Yellow, 2.6f, 1, 3, 8);
        m.Up(17).Band(Steel, 1.5f, 8).Lathe(Slate, [(1.5f, 0), (6.6f, 2)]).Rotunda(Orange, 6.6f, 4.6f)
            .Truss(White, 4.4f, 8, 3, 1.6f).Box(Orange, 2.4f, 1, 2.4f).Antenna(2);
        m.Out(0, 23.4f).Hall(Orange, 12, 7.6f, 6.4f, storeys: 2).Row(2, 4, at => at.Vent());
    }

    private static void Sawtooth(Modeller m)
    {
        // The profile is 4.2 deep, the same as the spacing the callers pass to File, so the teeth
        // adjoin without gaps. Its upright side is at 2.1, where the windows go.
        m.Plate(Hull, 11.6f, (-2.1f, 0), (2.1f, 0), (2.1f, 2.4f));
        m.At(0, 1.2f, 2.1f).Windows(6, 1.8f, 1.3f);
    }

    private static void DrillBit(Modeller m, float scale)
    {
        var cone = m.Scaled(scale).Cylinder(Yellow, 1.6f, 1.6f).Cylinder(Slate, 2.3f, 0.7f);
        cone.Cone(Plating, 2, 0, 6.4f);
        // The flute winds up the cone at 50 degrees a step while its radius shrinks. The last
        // step, 21, is at 1050 degrees, radius 0.2 and height 5.88, just short of the 6.4 tip.
        cone.Pipe(Steel, 0.34f, [.. Enumerable.Range(0, 22).Select(step => Polar(step * 50, 2.05f - step * 0.088f, step * 0.28f))]);
    }
}
