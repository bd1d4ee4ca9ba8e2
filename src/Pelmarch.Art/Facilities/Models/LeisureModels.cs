/*
 * Draws the arcade, gym, museum and visitors' centre, one method each, from the ground place
 * passed in. A method lays an apron, stacks the main building on it and keeps the roof or floor as
 * a local from which signs, columns and smaller pieces are placed. Named parts and markers are
 * made for the gym's rings and the visitors' rockets. Lander is a helper for the museum's plinth,
 * and the neon paints are shared by several of the buildings.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>Where settlers and tourists spend their free time.</summary>
internal static class LeisureModels
{
    private static readonly Paint PinkNeon = Paint.Hex(0xE01888).Lit(2.5f), BlueNeon = Paint.Hex(0x1098E0).Lit(2.5f);

    public static void Arcade(Modeller m)
    {
        var night = Paint.Hex(0x40356E, 0.3f);
        var deck = m.Apron(19, Color.Hex(0xFF70E0));
        // Heights follow i % 3 and colours i % 2, so the five tubes are 2, 3, 4, 2 and 3 high with
        // pink at both ends.
        deck.Turn(45).Around(4, 13.4f, wall =>
            wall.Up(2.8f).Row(5, 1.9f, (tube, i) => tube.Panel(i % 2 == 0 ? PinkNeon : BlueNeon, 0.6f, 2 + i % 3)));
        var roof = deck.Cylinder(night, 14.4f, 5.6f, sides: 8).Band(PinkNeon, 14.5f, 0.45f, 8).Cone(Violet, 14.8f, 12.4f, 1.2f, 8)
            .Band(night, 11.6f, 1.6f, 8).Band(BlueNeon, 11.7f, 0.45f, 8).Cone(Hull, 12, 11, 0.7f, 8);
        // Row gives back the place it was called on and not the top of a post, so the sign needs
        // Up(5) to stand on the posts, which are 5 high.
        roof.At(0, 0, 5.6f).Row(2, 11, post => post.Box(Steel, 0.7f, 5, 0.7f)).Up(5)
            .Sign(PinkNeon, "ARCADE", 3.4f).Box(BlueNeon, 17.4f, 0.35f, 0.6f);
        var pad = roof.At(0, 0, -2.4f).Box(night, 15, 1, 8, 0.5f);
        pad.At(-4, 0, 0).Cone(Soot, 2.2f, 0.8f, 0.9f).Roll(14).Band(Plating, 0.45f, 3.6f).Up(1.2f).Sphere(Red.Lit(0.7f), 1.8f);
        Paint[] buttons = [Yellow, Green, Cyan, Pink];
        pad.At(3.4f, 0, 0).Around(4, 2.1f, (button, i) => button.Cylinder(buttons[i].Lit(0.5f), 1.1f, 0.6f, 0.2f));
    }

    public static void Gym(Modeller m)
    {
        var roof = m.Apron(19).Rotunda(Violet, 10, 5.6f);
        // The plate's points are given from the roof, so the feet lie at -5.6, the height of the
        // rotunda. Changing that height means changing both numbers.
        roof.Turn(45).Around(4, 0, brace => brace.Plate(Plating, 1.2f, (9, -5.6f), (14, -5.6f), (11.6f, 0.8f), (9, 0.8f)));
        var tower = roof.Band(Steel, 4.6f, 3).Rotunda(Violet, 5.2f, 5.4f).Dome(Hull, 4.4f, 1.4f);
        roof.Up(1.2f).Part("trackRing", track =>
        {
            track.Lathe(Hull, [(11, 0), (16.4f, 2.2f), (16.4f, 3.6f), (15.8f, 3.6f)]).Up(-1.1f).Band(Violet.Lit(0.6f), 16.5f, 0.6f);
            track.Lathe(Paint.Hex(0xC9553F), [(15.8f, 3.2f), (11, 0.8f), (11, 0)]);
            // The track falls 0.5 for each unit inwards, so a lane 1.6 further in must be 0.8
            // lower. The lines keep about 0.07 above the surface: at radius 14.3 the track is at
            // 2.45 and the line at 2.52.
            track.Times(2, (lane, i) => lane.Lathe(White, [(14.3f - i * 1.6f, 2.52f - i * 0.8f), (14.05f - i * 1.6f, 2.4f - i * 0.8f)]));
            track.Around(6, 0, spoke => spoke.Strut(White, 0.8f, new(0, 0.6f, 4.4f), new(0, 0.4f, 11.2f)));
            track.Around(5, 13.4f, (runner, i) =>
                runner.Up(2).Pitch(-25).Cone(i % 2 == 0 ? Yellow : Cyan, 0.35f, 0.45f, 1.3f, 5).Up(0.35f).Sphere(White, 0.36f));
        });
        tower.Band(Steel, 0.6f, 1).Part("topRing", top =>
        {
            top.Torus(BlueNeon, 6.4f, 0.32f).Around(3, 0, spoke =>
                spoke.Strut(White, 0.3f, new(0, 0, 0), new(0, 0, 6.4f))).Band(Steel, 0.4f, 2.6f);
            top.Up(2.6f).Mirrored(half => half.Roll(90).Band(Plating, 0.4f, 2).Cylinder(Violet, 2.1f, 0.9f)
                .Cylinder(Slate, 1.5f, 0.8f).Cylinder(Plating, 0.5f, 0.5f));
        });
    }

    public static void Museum(Modeller m)
    {
        var marble = Paint.Hex(0xE6DCC6, 0.2f);
        var deck = m.Apron(19.4f);
        var floor = deck.At(0, 0, 3).Box(marble.Shade(0.85f), 25, 0.6f, 17).Box(marble, 23.4f, 0.6f, 15.4f);
        floor.At(0, 0, 1.4f).Box(marble.Shade(0.9f), 20, 7.4f, 10.4f);
        // The block behind is set 1.4 off centre and is 10.4 deep, so its faces are 5.2 + 1.4 =
        // 6.6 and 5.2 - 1.4 = 3.8 from the middle. The two sides therefore need different
        // distances.
        floor.Around(2, 0, (side, i) => side.At(0, 4.8f, i == 0 ? 6.6f : 3.8f).Windows(7, 2.7f, 3));
        // Base, shaft and capital add up to 0.4 + 6.6 + 0.4 = 7.4, which is where the eaves rest
        // and how high the block is.
        floor.At(0, 0, -6.4f).Row(8, 2.9f, column =>
            column.Box(marble, 1.6f, 0.4f, 1.6f).Band(White, 0.6f, 6.6f).Box(marble, 1.6f, 0.4f, 1.6f));
        var eaves = floor.Up(7.4f).Box(Navy, 23, 1.8f, 15);
        // The place is the top of a box 1.8 high and 15 deep, so -0.9 and 7.5 find the middle of
        // its face.
        eaves.Turn(180).At(0, -0.9f, 7.5f + Proud).Letters(Gold.Lit(1), "MUSEUM", 1.3f);
        eaves.Taper(Paint.Hex(0x5FA896, 0.3f), 24, 14.6f, 0.4f, 14.6f, 3.4f);
        eaves.File(2, 15, gable => gable.Taper(marble, 24.4f, 0.7f, 0.4f, 0.7f, 3.8f));
        eaves.Up(1).Band(marble, 4.2f, 2.8f).Band(Window, 3.9f, 1.1f).Cylinder(marble, 4.4f, 0.4f).Dome(Gold, 4).Antenna(1.6f, Floodlight);
        Lander(deck.At(8.4f, 0, -11).Cylinder(marble, 3.9f, 1.6f, 0.3f, 8));
        deck.At(-8.4f, 0, -11).Cylinder(marble, 2.8f, 1.6f, 0.3f, 8).Cone(Steel, 0.8f, 0.2f, 1.4f)
            .Up(1.7f).Pitch(25).Torus(Gold, 2.8f, 0.2f).Sphere(Blue.Lit(0.4f), 1.8f);
    }

    public static void VisitorsCenter(Modeller m)
    {
        var deck = m.Apron(19.4f);
        var concourse = deck.At(0, 0, -4.6f).Hall(Violet, 25, 4.8f, 12).Turn(90);
        concourse.GlassVault(4.6f, 21, 7);
        concourse.File(5, 4, stall => stall.Row(2, 3.6f, (at, i) =>
            _ = i == 0 ? at.Tree(2.8f) : at.Box(Window, 1.4f, 1, 1.8f).Taper(Pink, 2, 2.4f, 0.2f, 2.4f, 0.6f)));
        deck.At(0, 4.8f, -10.6f).Sign(BlueNeon, "WELCOME", 1.9f);
        deck.At(0, 0, 4.4f).Band(Hull, 1.8f, 13).Lathe(CoolWindow, [(2.2f, 0), (3, 1.8f)], 8).Cone(Violet, 3.3f, 1.2f, 0.9f, 8).Antenna(3);
        deck.At(0, 12.4f, 4.4f).Cylinder(Hull, 2.4f, 0.6f, sides: 8);
        // One blueprint serves both stands, so an edit to the ship shows on each.
        var rocket = new Blueprint(ship => ship.SmallRocket(Violet, 13));
        m.At(0, 0, 9).Row(2, 16.4f, (stand, i) =>
        {
            stand.Lathe(Hull, [(3.6f, 0), (2.6f, 4.6f), (5, 7.94f)], 8).LandingPad(Pink, 5.4f, i == 0 ? "A" : "B");
            // The stand ends at 7.94 and the pad adds 0.66, which gives 8.6. The index yields the
            // names rocket1 and rocket2, and the flame markers are built from the same number, so
            // the two strings must change together.
            stand.Up(8.6f).Part($"rocket{i + 1}", ship => ship.Part("hull", rocket).Marker($"rocket{i + 1}Flames"));
        });
        m.At(0, 6.2f, 7).Box(Plating, 12, 1.8f, 2.2f, 0.3f);
        deck.At(0, 0, -14).Row(5, 3, (pole, i) => pole.Flag(i % 2 == 0 ? Violet : Pink, 4.4f));
    }

    private static void Lander(Modeller m)
    {
        // Strut gives back the leg's own place, so At repeats the strut's lower end to put the
        // foot under it.
        m.Turn(45).Around(4, 0, leg =>
            leg.Strut(Gold, 0.25f, new(0, 2.4f, 1.5f), new(0, 0, 3.1f), isStructural: true).At(0, 0, 3.1f).Cylinder(Gold, 0.5f, 0.15f));
        m.Up(0.5f).Cone(Soot, 0.8f, 0.4f, 0.9f).Cylinder(Gold.Lit(0.2f), 2, 1.5f, sides: 8)
            .Box(Plating, 2.6f, 2, 2.4f, 0.6f).MountedDish(0.7f);
    }
}
