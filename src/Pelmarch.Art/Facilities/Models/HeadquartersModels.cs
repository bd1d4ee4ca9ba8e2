/*
 * Builds the command center, junction, administration office, scanner, weather tower, laboratory
 * and three laboratory modules on the Modeller passed in. The modules all start from
 * LabModuleBase, which returns the roof on which each puts its own equipment. The two shuttle
 * spots are public, and CommandCenter builds its landing pads from them, so pads and spots move
 * together. Anything meant to move is wrapped in a named part, and a part made inside another is
 * carried along by it.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>The buildings that run the colony and watch its surroundings.</summary>
internal static class HeadquartersModels
{
    /// <summary>
    /// The height is that of the finished pad's surface; CommandCenter works downwards from it to
    /// place the support.
    /// </summary>
    public static Vector3 WestShuttleSpot => new(-13, 7.5f, 0);
    public static Vector3 EastShuttleSpot => new(13, 7.5f, 0);

    public static void CommandCenter(Modeller m)
    {
        var roof = m.Apron(18.5f).Rotunda(Navy, 11.5f, 6.6f);
        var bridge = roof.Rotunda(Orange, 7.2f, 4.2f).Cone(Plating, 4.6f, 3.8f, 2);
        // The struts follow the glass drawn next, 0.1 outside it: from radius 5.5 at height 0.6 to
        // 6.5 at 2.8, where the glass goes from 5.4 to 6.4.
        bridge.Around(8, 0, mullion => mullion.Turn(22.5f).Strut(Hull, 0.4f, new(0, 0.6f, 5.5f), new(0, 2.8f, 6.5f)));
        var top = bridge.Lathe(Hull, [(3.8f, -0.6f), (5.5f, 0.6f)], 8).Lathe(CoolWindow, [(5.4f, 0), (6.4f, 2.2f)], 8)
            .Cylinder(Navy, 6.9f, 0.5f, sides: 8).Cone(Hull, 6.9f, 4.4f, 1.1f, 8);
        top.At(-1.5f, 0, 0).Cylinder(Plating, 1.5f, 0.6f).Part("dish", dish => dish.Turn(180).MountedDish(3.6f));
        top.At(2.9f, 0, 1.4f).Truss(White, 1.1f, 7, 5, 0.5f).Part("antenna", bar => bar.Box(Orange, 3.2f, 0.65f, 0.3f).Antenna(2));
        foreach (var (spot, label) in new[] { (WestShuttleSpot, "1"), (EastShuttleSpot, "2") })
        {
            // The support starts 3.4 below the spot and is 2.74 tall, which leaves 0.66 for the
            // pad itself.
            m.At(spot).Up(-3.4f).Cone(Steel, 1.6f, 4, 2.74f, 8).LandingPad(Yellow, 5.2f, label);
        }

        // The middle place of each row gets a vent and the outer two get solar panels.
        roof.Turn(180).Around(2, 9.2f, side =>
            side.Row(3, 2.9f, (at, i) => _ = i == 1 ? at.Vent(2.2f) : at.Pitch(15).Up(0.5f).SolarArray(2, 2, 1.1f)));
        m.Out(157.5f, 15, 0.4f).Flag(Navy, 8);
        m.Out(202.5f, 14.5f, 0.4f).Supplies(Orange);
        // The extra turn brings the tanks to the same side: the first stands at 22.5 degrees, the
        // second at 22.5 + 180 + 135 = 337.5, so they mirror each other about zero.
        m.Turn(22.5f).Around(2, 0, (side, i) => side.Turn(i * 135).At(0, 0.4f, 14.3f).Tank(i == 0 ? Blue : Yellow, 1.6f, 3.6f));
    }

    public static void Junction(Modeller m)
    {
        m.Up(3).Lamp(Architecture.WarmLight, 13, 0.8f);
        var roof = m.Cone(Slate, 4.3f, 3.9f, 0.6f, 8).Cylinder(Hull, 3.8f, 4, 0.4f, 8).Band(Navy, 3.1f, 0.5f);
        // The ribs end at 2.05, the height of the window band plus the dome (0.45 + 1.6), and at
        // radius 0.9, the edge of the cap.
        roof.Around(6, 0, rib => rib.Pipe(White, 0.16f, new(0, 0, 3.05f), new(0, 1.3f, 2.4f), new(0, 2.05f, 0.9f)));
        roof.Band(Window, 3, 0.45f).Dome(DarkGlass, 2.9f, 1.6f).Up(-0.15f).Cylinder(Hull, 0.9f, 0.3f).Beacon(GreenLight, 0.3f);
    }

    public static void AdministrationOffice(Modeller m)
    {
        var deck = m.Apron(19);
        var podium = deck.Hall(Navy, 21, 5.6f, 15);
        var tower = podium.At(-3, 0, 1.5f).Hall(Navy, 12, 17, 9.5f, storeys: 6, CoolWindow);
        // Stepping back by half the slab's depth plus Proud sets the disc just clear of the face,
        // and the pitch turns it from lying flat to facing outwards.
        podium.At(-3, 0, -3.5f).Box(Navy, 2.4f, 19, 1.2f).At(0, -3, -0.6f - Proud).Pitch(-90).Disc(Gold.Lit(0.8f), 0.95f, 0.55f);
        tower.At(-2, 0, 0).Box(Hull, 4, 1.8f, 4, 0.3f).Antenna(5);
        tower.At(2.6f, 0, 0).Turn(150).MountedDish(1.7f);
        podium.At(6.2f, 0, 2).Hall(Gold, 6.5f, 7.4f, 8, storeys: 2).Vent(2.6f);
        podium.At(5.5f, 0, -4.4f).Box(Grass, 6, 0.4f, 2.4f).Row(3, 1.9f, shrub => shrub.Tree(2.2f));
        Paint[] flags = [Navy, Red, Gold];
        // The middle pole of each three is 8.5 tall, the others 7.5. The flags array needs an
        // entry for each pole in a row.
        deck.At(0, 0, -11.5f).Row(2, 14.5f, side => side.Row(3, 2.9f, (pole, i) => pole.Flag(flags[i], 7.5f + i % 2)));
    }

    public static void SurfaceScanner(Modeller m)
    {
        var roof = m.Apron(18.5f, Architecture.CoolLight, 12).Rotunda(Cyan, 8.6f, 6.2f, CoolWindow).RoundRailing(7.6f);
        roof.Cone(Plating, 4.6f, 3.4f, 2.4f).Part("slowElements", turret =>
        {
            var yoke = turret.Turn(160).Cylinder(Cyan, 3.4f, 0.8f).Taper(Hull, 5, 3.4f, 3.6f, 2, 4.6f);
            yoke.At(0, -1.6f, -2.4f).Box(Slate, 2.6f, 2, 2);
            // This part sits inside slowElements, so its own motion is added to the turret's.
            yoke.Pitch(42).Up(0.6f).Dish(9).Part("fastElements", feed => feed.Box(Cyan, 3, 0.3f, 0.65f).Beacon());
        });
        var dish = new Blueprint(head => head.Turn(180).MountedDish(3));
        var radar = new Blueprint(bar => bar.Box(Orange, 3.6f, 0.8f, 0.35f).Beacon(size: 0.25f));
        // Even posts carry dishes and odd ones radar bars, three of each. With the bar on the
        // turret, four parts are named fastElements, so use FacilityRig.Parts to reach them all.
        m.Turn(30).Around(6, 13.2f, (post, i) => _ = i % 2 == 0
            ? post.Cone(Hull, 2, 1.4f, 4.6f, 6).Cylinder(Cyan, 1.5f, 0.5f, sides: 6).Part("mediumElements", dish)
            : post.Box(Plating, 2.6f, 1.8f, 2.6f, 0.3f).Truss(White, 1.2f, 5, 3, 0.6f).Part("fastElements", radar));
    }

    public static void WeatherTower(Modeller m)
    {
        var deck = m.Apron(12.5f, Architecture.CoolLight);
        // Each truss narrows to the width at which the next begins, 5.6 to 4.5 to 3.5 to 2.6.
        // Change these in pairs or the tower gets a step.
        var gallery = deck.Hall(Cyan, 10, 5.2f, 9, pane: CoolWindow).Truss(Red, 5.6f, 7, 2, 4.5f)
            .Truss(White, 4.5f, 7, 2, 3.5f).Truss(Red, 3.5f, 7, 3, 2.6f);
        gallery.Up(-10).Box(Plating, 5, 0.3f, 5).Out(200, 2.6f).MountedDish(1.4f);
        gallery.Cone(Steel, 1.8f, 4.6f, 1, 8).RoundRailing(4.3f, White)
            .Band(CoolWindow, 2.5f, 1.4f, 8).Up(2.8f).Sphere(White, 3.8f, 10).Antenna(3);
        // The arm is 6 long and the cups turn about its tip. Each cup's strut is as long as the
        // ring's radius, 0.9, so it reaches the axis.
        gallery.Up(-4).Strut(Steel, 0.3f, new(0, 0, 0), new(6, 0, 0)).At(6, 0, 0).Band(Steel, 0.1f, 1, 3)
            .Around(3, 0.9f, cup => cup.Strut(Steel, 0.12f, new(0, 0, -0.9f), new(0, 0, 0)).Roll(90).Dome(Orange, 0.45f));
        // A roll of 90 would lay the windsock level; 100 lets it droop by 10 degrees.
        deck.Out(140, 9).Band(White, 0.14f, 6, 3).Roll(-100).Band(Orange, 0.6f, 1).Band(White, 0.5f, 1).Cone(Orange, 0.42f, 0.25f, 1);
        deck.Out(220, 8.6f).Box(White, 2, 2, 2).Taper(Cyan, 2.4f, 2.4f, 0.2f, 2.4f, 0.7f);
        deck.Out(0, 8, 1.2f).Pitch(-25).SolarArray(4, 2, 1.4f);
    }

    public static void Laboratory(Modeller m)
    {
        // The second At cancels the first, so only the apron is shifted and the building stays
        // centred on the model's origin.
        var deck = m.At(0, 0, -1.5f).Apron(17, Architecture.CoolLight).At(0, 0, 1.5f);
        var roof = deck.Rotunda(Cyan, 9, 6.4f, CoolWindow);
        var neck = roof.Lathe(Hull, [(6.6f, 0), (5, 1.6f), (3.6f, 4), (0, 4)]);
        roof.Turn(45).Around(4, 7.3f, at => at.Vent(1.6f));
        neck.Part("tower", tower =>
        {
            tower.Around(3, 0, fin => fin.Plate(Cyan, 0.6f, (2, 0), (3.5f, 0), (2.8f, 8), (2, 9)));
            tower.Band(Hull, 2.5f, 2).Band(CoolWindow, 2.3f, 5).Band(Hull, 2.5f, 1.5f).Cone(Plating, 3.2f, 3.4f, 0.8f).Dome(White, 3.2f)
                .Up(-1.8f).Pitch(50).Band(Slate, 0.8f, 4.4f).Cylinder(Cyan, 0.95f, 0.5f).Up(Proud).Disc(CoolWindow, 0.7f);
        });
        // Collar and tower are separate parts of the neck, so either can move without the other.
        // The fins reach only 3.5 from the axis, well inside the ring at 6.
        neck.Up(4).Part("collar", collar =>
            collar.Torus(White, 6, 0.6f).Around(4, 6, pod => pod.Turn(90).Capsule(Hull, CoolWindow, 1, 1.8f)));
        deck.Turn(180).Mirrored(side =>
        {
            side.Out(45, 13).Turn(90).Box(Plating, 4.4f, 1.2f, 6).GlassVault(2, 5.6f, 3);
            side.Out(45, 13, 1.2f).Row(3, 1.7f, (jar, i) => jar.Cylinder((i == 1 ? Green : Cyan).Lit(1.2f), 0.55f, 1.2f));
        });
    }

    public static void OpticsModule(Modeller m)
    {
        var dome = LabModuleBase(m, "1").Band(Cyan, 4.3f, 0.6f);
        dome.Dome(White, 4.2f);
        // Starts again from the place under the shell, not from what Dome returned, so that rib
        // and telescope are set about the dome's centre.
        dome.Turn(60).Rib(Slate, 4, 0.6f).Roll(40).Band(Plating, 1, 6).Cylinder(Cyan, 1.2f, 0.6f).Up(Proud).Disc(CoolWindow, 0.9f);
    }

    public static void BiologyModule(Modeller m)
    {
        var bed = LabModuleBase(m, "2").Cylinder(Grass, 4.4f, 0.3f);
        bed.Geodesic(4.7f, 5.4f, 8, 3);
        // The strands are half a turn apart. Each has ten points, 50 degrees and 0.48 of height
        // apart, so the last is at 450 degrees, one and a quarter turns, and 4.32 up.
        bed.Times(2, (strand, i) => strand.Pipe((i == 0 ? Pink : Cyan).Shade(0.8f).Lit(0.7f), 0.33f,
            [.. Enumerable.Range(0, 10).Select(step => Polar(step * 50 + i * 180, 1.2f, step * 0.48f))]));
        bed.Around(3, 2.9f, shrub => shrub.Tree(2));
    }

    public static void PhysicsModule(Modeller m)
    {
        var roof = LabModuleBase(m, "3");
        // The ring is lifted by 1.3 and the magnets lowered by as much, so they stand on the roof
        // with the ring running through them.
        roof.Up(1.3f).Torus(Steel, 4.4f, 0.8f).Around(8, 4.4f, (magnet, i) =>
            magnet.Up(-1.3f).Box(i % 2 == 0 ? Copper : Cyan, 1, 2.4f, 2.1f));
        roof.Cone(Slate, 1.8f, 0.7f, 2.4f).Stack(3, 0.9f, coil => coil.Torus(Copper, 1.1f, 0.3f))
            .Band(Steel, 0.5f, 3).Up(1).Sphere(Paint.Hex(0x7A34E0).Lit(2), 1.4f);
    }

    /// <summary>
    /// Returns the roof, not the deck, so callers stack straight on top. The number is painted at
    /// 6.9, between the wall at 5.8 and the apron's edge at 8.6.
    /// </summary>
    private static Modeller LabModuleBase(Modeller m, string number)
    {
        var deck = m.Apron(8.6f, Architecture.CoolLight);
        deck.At(0, 0, 6.9f).DeckLetters(White, number, 1.4f);
        return deck.Rotunda(Cyan, 5.8f, 5, CoolWindow);
    }
}
