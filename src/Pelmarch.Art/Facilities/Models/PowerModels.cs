/*
 * Draws the solar panel, wind turbine, reactor, battery, cooling plant and heating plant, each in
 * a method that starts from the ground place it is given. Heights are mostly sums of the stacked
 * pieces below, so a change to one piece often needs a change to an Up or a length elsewhere in
 * the method. Moving pieces such as the turbine's blades are put into named parts at their pivot.
 * CoolingTower is the piece the reactor places twice.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>What makes and stores power, and what spends it on heat and cold.</summary>
internal static class PowerModels
{
    /// <summary>Colourless, so that a gauge's colour can be set through the emission.</summary>
    public static Paint Gauge { get; } = Paint.Hex(0x787878).Lit(4);

    public static void SolarPanel(Modeller m)
    {
        m.Up(3).Lamp(Architecture.WarmLight, 22, 0.6f);
        m.Box(Concrete, 8, 0.4f, 7).Hall(Yellow, 6, 4.4f, 5).Vent(1.8f).Beacon(GreenLight, 0.25f);
        // Two rows of two posts share this one face, so it is described once and placed four
        // times.
        var array = new Blueprint(face => face.Pitch(90).Up(0.85f).SolarArray(5, 4, 1.75f).Up(-0.7f).Box(Yellow, 8, 0.5f, 0.6f));
        m.Row(2, 10.2f, side => side.File(2, 14, post =>
        {
            post.Cone(Concrete, 2, 1.6f, 0.5f, 6).Cone(Hull, 0.75f, 0.5f, 4.2f, 6).Sphere(Yellow, 0.7f);
            // The post's two cones are 0.5 and 4.2 high, so 4.7 is its head. The tilt is set
            // before the part begins, which leaves the blueprint itself untilted.
            post.Up(4.7f).Turn(180).Pitch(-55).Part("panels", array);
        }));
        m.Row(2, 10.2f, cable => cable.Box(Slate, 0.7f, 0.25f, 14));
    }

    public static void WindTurbine(Modeller m)
    {
        var deck = m.Apron(10.5f);
        var top = deck.Rotunda(Yellow, 4.8f, 5).Cone(Plating, 2.8f, 1.7f, 1.4f).Lathe(White, [(1.6f, 0), (1.2f, 12), (0.95f, 22)]);
        top.Up(-7).Band(Yellow, 1.32f, 1.6f);
        var nacelle = top.Up(1).Turn(180);
        nacelle.Capsule(Hull, Yellow, 1.5f, 4.4f).Plate(Yellow, 0.3f, (-1, 1), (-3.6f, 3.6f), (-4.6f, 3.6f), (-3, 0.5f)).Up(1.5f).Beacon();
        // The part starts at the hub, so that turning it spins the rotor about its own centre.
        // Each blade is two plates that share the edge from (10, -0.4) to (10, 0.9), and both must
        // move if the tip colour is to start elsewhere. The hub's band and dome come after Around
        // and are drawn once.
        nacelle.At(0, 0, 3.2f).Part("blades", rotor => rotor.Pitch(90).Around(3, 0, blade => blade.Turn(60).Roll(72)
            .Plate(White, 0.3f, (0.8f, -0.4f), (10, -0.4f), (10, 0.9f), (3, 2.3f), (0.8f, 0.4f))
            .Plate(Yellow, 0.3f, (10, -0.4f), (12.8f, -0.3f), (12.8f, 0.3f), (10, 0.9f)))
            .Up(-0.6f).Band(Hull, 1.2f, 1).Dome(Yellow, 1.2f, 1.6f));
        deck.Around(2, 7, side =>
            side.Row(2, 2.6f, cabinet => cabinet.Box(Steel, 2, 2.2f, 1.8f, 0.2f).Row(2, 0.9f, pin => pin.Cone(Copper, 0.3f, 0.15f, 0.9f))));
    }

    public static void NuclearReactor(Modeller m)
    {
        var deck = m.Apron(25, Color.Hex(0xD8FFB0));
        var vessel = deck.At(0, 0, -3).Rotunda(Yellow, 10.4f, 6.6f);
        vessel.Turn(22.5f).Around(8, 0, rib => rib.Plate(Plating, 1, (8, 0), (9.8f, 0), (8.9f, 5.4f), (8, 5.4f)));
        vessel.Band(Hull, 8.4f, 3).Band(GreenLight, 8.3f, 0.7f).Band(Hull, 8.4f, 1.4f).Cylinder(Yellow, 8.8f, 0.7f).Dome(White, 8.3f, 6.6f)
            .Up(-0.4f).Cylinder(Steel, 1.8f, 1).Antenna(2.5f);
        deck.Row(2, 22.4f, place => CoolingTower(place.At(0, 0, 11)));
        deck.Mirrored(side => side.At(5, 6, 2).Overpass(Steel, 0.8f, 3.4f, new(4, 0, 6)));
        deck.At(-13.4f, 0, -11.5f).Turn(45).Hall(Yellow, 9, 5.4f, 6.5f).Row(2, 3, at => at.Vent());
        var yard = deck.At(13.2f, 0, -12).Turn(-45);
        yard.Row(3, 3.3f, unit => unit.Box(Steel, 2.5f, 2.8f, 3.2f, 0.3f).File(3, 1, pin => pin.Cone(Copper, 0.35f, 0.15f, 1.4f)));
        yard.At(0, 0, -3).HazardLine(10);
    }

    public static void Battery(Modeller m)
    {
        var deck = m.Apron(8.8f).Box(Hull, 11, 4, 8, 0.6f).Box(Slate, 10, 0.3f, 7);
        deck.File(2, 3.3f, rack => rack.Row(3, 3.2f, cell =>
        {
            // The pieces of a cell add up to 1.2 + 0.6 + 0.5 + 0.6 + 1.6 + 0.5 = 5, which is why
            // the copper bar over the rack is placed at Up(5). The gauge bands are slightly
            // narrower than the rings around them and so look set in.
            cell.Cylinder(Soot, 1.4f, 1.2f).Band(Gauge, 1.35f, 0.6f).Band(Slate, 1.4f, 0.5f).Band(Gauge, 1.35f, 0.6f)
                .Cylinder(Yellow, 1.4f, 1.6f, 0.25f).Cylinder(Plating, 0.55f, 0.5f);
        }).Up(5).Box(Copper, 7.4f, 0.2f, 0.65f));
        m.At(0, 2.4f, 4).Windows(5, 1.6f, 2, Gauge);
        m.Turn(180).At(0, 1.4f, 4 + Proud).Row(2, 7.2f, side => side.Stack(3, 0.85f, bar => bar.Panel(Gauge, 1.8f, 0.55f)));
    }

    public static void CoolingPlant(Modeller m)
    {
        var deck = m.Apron(13.4f, Architecture.CoolLight);
        var roof = deck.Hall(Blue, 15, 5, 11, pane: CoolWindow);
        roof.Row(7, 1.9f, (fin, i) =>
        {
            // The middle fin, i = 3, is 11.5 high, and each step outwards takes off 1.3, down to
            // 7.6 at the ends. The middle index belongs to a count of seven.
            var height = 11.5f - MathF.Abs(i - 3) * 1.3f;
            fin.Plate(Blue.Shade(1.1f), 0.45f, (-4.4f, 0), (4.4f, 0), (3, height), (-3, height))
                .Up(height).Box(CoolWindow.Lit(1.6f), 0.6f, 0.35f, 6);
        });
        // The pipes end at x = -7 and 7, and the risers below stand 14 apart with the same spacing
        // of 4, so each pipe end meets a riser. The risers reach 5.8, above the upper pipe at 5.
        roof.Up(2).Stack(2, 3, level => level.File(2, 4, pipe => pipe.Pipe(White, 0.5f, new(-7, 0, 0), new(7, 0, 0))));
        roof.Row(2, 14, end => end.File(2, 4, riser => riser.Up(-1).Cylinder(White, 0.65f, 6.8f)));
        deck.At(0, 0, -8.4f).Row(2, 10, chiller => chiller.Cylinder(Hull, 2, 2.6f).Ring(Blue, 1.6f, 2.1f, 0.4f).Up(-0.3f).Disc(Soot, 1.7f)
            .Around(4, 0.8f, blade => blade.Up(0.1f).Mark(Ice, 0.7f, 1.4f)));
        deck.At(0, 1.7f, 8.4f).Turn(90).Capsule(Ice, Blue, 1.6f, 7);
    }

    public static void HeatingPlant(Modeller m)
    {
        var deck = m.Apron(13.4f, Color.Hex(0xFF9050));
        var roof = deck.Hall(Red, 15, 5, 11);
        roof.Row(3, 4.4f, (heater, i) =>
        {
            var turns = i == 1 ? 7 : 5;
            var core = heater.Cone(Slate, 2.1f, 1.6f, 0.9f);
            core.Up(0.7f).Stack(turns, 1.15f, coil => coil.Torus(Ember, 1.5f, 0.34f));
            // The core grows with the number of coils so that it stays above the last one: with 7
            // turns it is 8.35 high and the top coil lies at 7.6, with 5 turns it is 6.05 and the
            // coil at 5.3.
            core.Band(Soot, 1, turns * 1.15f + 0.3f).Cylinder(Copper, 1.9f, 0.5f).Dome(Steel, 1.4f, 0.8f);
        });
        deck.At(0, 0, 8).Row(2, 5, flue => flue.Chimney(Red, 1.1f, 13));
        deck.At(0, 0, -8.4f).Row(2, 10, boiler => boiler.Overpass(Copper, 0.4f, 6.6f, new(0, 5, 4.4f)).Tank(Red, 1.8f, 3.2f, Copper));
    }

    private static void CoolingTower(Modeller m)
    {
        // Heights here count from the top of the band, 2.6 above the ground, so a leg starting at
        // -2 stands on the slab, which is 0.6 high.
        m.Cylinder(Slate, 7.2f, 0.6f).Band(Soot, 6, 2).Around(12, 0, leg =>
            leg.Strut(Hull, 0.5f, new(-1.2f, -2, 6.7f), new(0.6f, 0.2f, 6.5f)));
        // Each section begins at the radius where the one before ended: 4.35, 4.6 and then 4.3 for
        // the dark throat. Unequal radii would leave an open step in the shell.
        var rim = m.Lathe(Hull, [(6.9f, 2.4f), (5.5f, 8), (4.5f, 14), (4.2f, 18), (4.35f, 20.5f)])
            .Lathe(Yellow, [(4.35f, 0), (4.6f, 1.8f)]).Lathe(Hull, [(4.6f, 0), (4.8f, 1), (4.3f, 1)]);
        rim.Lathe(Slate, [(4.3f, 0), (3.8f, -4), (0, -4)]).Marker("smokeColumns").Around(3, 4.55f, light => light.Beacon(size: 0.3f));
    }
}
