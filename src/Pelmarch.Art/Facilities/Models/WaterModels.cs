/*
 * Builds the models of four water facilities, each on an apron with its tanks, halls and pipes.
 * What can move by itself, a liquid or the recycler's arm, goes into a named Part that hangs from
 * the root modeller and not from the deck, so its height is counted from the model's own origin.
 * Liquid draws the contents for the ice processor and the water tank, and Column the towers of the
 * hydrogen plant. Part and marker names are plain strings, so the compiler will not notice when
 * one is changed on one side only.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>What makes, cleans and stores water. Each liquid is a column that rises out of the base of its tank.</summary>
internal static class WaterModels
{
    public static void IceProcessor(Modeller m)
    {
        var deck = m.Apron(13.4f, Architecture.CoolLight);
        deck.At(-4.6f, 0, 0).Hall(Blue, 8, 6, 10, pane: CoolWindow);
        var hopper = deck.At(-4.6f, 6, -0.8f).Taper(Steel, 2.6f, 2.6f, 6.4f, 6.4f, 3.6f).Box(Blue, 6.8f, 0.9f, 6.8f);
        hopper.Up(Proud).Mark(Soot, 6, 6).Around(5, 1.7f, (lump, i) => lump.Up(0.4f).Boulder(Ice, 1.3f, i)).Up(1.3f).Boulder(White, 1.4f);
        // The flues are 13 and 11 tall, and their markers count from one: smokeColumn1 and
        // smokeColumn2.
        deck.At(-4.6f, 0, 6.6f).Row(2, 3.4f, (flue, i) => flue.Chimney(Blue, 0.9f, 13 - i * 2).Marker($"smokeColumn{i + 1}"));
        deck.At(4.8f, 0, 0).Cylinder(Hull, 4.9f, 2.6f, 0.3f).GlassTank(Blue, 4.3f, 9)
            .Pipe(White, 0.5f, new(0, -0.3f, 0), new(-1, 1, 0), new(-4.6f, 1, 0), new(-7, -3, 0));
        // The part's origin is the water's surface, 3.1 up, and the column reaches 8.5 below it.
        // Its foot starts at -5.4, so the part can rise by several units before the foot comes
        // into view. The radius of 4.05 stays inside the glass at 4.3.
        m.At(4.8f, 3.1f, 0).Part("waterSurface", level =>
            Liquid(level, Water, 4.05f, 8.5f).Around(3, 2, (floe, i) => floe.Boulder(Ice, 0.9f, i)));
        deck.At(-5.5f, 0, -8.2f).Heap(Ice, 2.4f);
        deck.At(5.4f, 0, -8).Supplies(Blue);
    }

    public static void WaterRecycler(Modeller m)
    {
        var deck = m.Apron(13.4f, Architecture.CoolLight);
        var rim = deck.Lathe(Hull, [(9.6f, 0), (9.2f, 5), (8.3f, 5), (8.3f, 0.2f), (0, 0.2f)]);
        deck.Up(3.4f).Band(Blue, 9.4f, 1);
        rim.RoundRailing(9).Turn(22.5f).Around(8, 8.7f, light => light.Beacon(CoolWindow.Lit(2), 0.3f));
        deck.Band(Steel, 1.2f, 5.4f);
        // A surface is enough here, as the basin's wall hides what lies beneath. Its radius of
        // 8.35 runs slightly into the wall, whose inner face is at 8.3, so no gap shows at the
        // edge.
        m.Up(1.5f).Part("waterSurface", level => level.Up(3.5f).Disc(Water, 8.35f).Up(Proud).Disc(Water.Shade(1.35f), 5.2f, 4.8f));
        m.Up(4.17f).Part("rotaterArm", arm =>
        {
            var bridge = arm.Up(0.5f).Band(Steel, 0.9f, 3.2f);
            bridge.Box(Yellow, 15.6f, 0.4f, 1.4f).File(2, 1.3f, side => side.Railing(15, White));
            // Six paddles at 2.7 put the outer ones 6.75 from the axis. With half their width they
            // reach 7.55, which clears the basin's inner wall at 8.3 as the arm turns.
            bridge.Up(-2.4f).Row(6, 2.7f, paddle => paddle.Box(Slate, 1.6f, 1, 0.2f).Band(Steel, 0.12f, 1.4f, 3));
            bridge.Cylinder(Hull, 1.7f, 2, 0.3f).Dome(Blue, 1.3f, 0.8f).Beacon();
        });
        deck.Out(0, 10.2f).Hall(Blue, 7, 7.6f, 4, pane: CoolWindow).Vent(1.6f);
        deck.Turn(180).Mirrored(side => side.Out(45, 11).Overpass(Blue, 0.4f, 6.8f, new(0, 4.6f, -3.6f)).Tank(Blue, 1.4f, 3.6f));
    }

    public static void WaterTank(Modeller m)
    {
        var lid = m.Apron(8.8f, Architecture.CoolLight).Cylinder(Hull, 6.2f, 3.7f, 0.4f).GlassTank(Blue, 5.3f, 9.4f);
        lid.Cylinder(Steel, 1.4f, 0.5f).Beacon();
        // Here the surface lies 7 above the part's origin, so at 9 in all, and the 9.2 of water
        // ends just below the ground. Moving the part moves surface and foot together.
        m.Up(2).Part("tankContents", level => Liquid(level.Up(7), Water, 5.05f, 9.2f));
        m.Out(135, 5.6f, 4).Ladder(10);
        m.Out(225, 6.9f).Overpass(Blue, 0.45f, 15, new(0, 14, -3.6f));
    }

    public static void HydrogenPlant(Modeller m)
    {
        var deck = m.Apron(25, Architecture.CoolLight);
        deck.Hall(Blue, 19, 7.6f, 14, storeys: 2, CoolWindow).Row(3, 4.6f, at =>
            at.At(0, 0, 2).Vent(3)).At(0, 0, -3.6f).Sign(CoolWindow.Lit(2), "H2", 2.8f);
        deck.At(-11.5f, 0, 12).Turn(-30).Row(3, 5.6f, (column, i) => Column(column, 2.1f, 20 + i * 6));
        deck.At(11.8f, 0, 12).BallTank(White, Blue, 5.6f).Beacon();
        deck.At(12.4f, 0, -12).Turn(-45).Row(3, 3.9f, vessel =>
            vessel.File(2, 4, cradle => cradle.Box(Slate, 3, 1.2f, 0.8f)).Up(2.3f).Capsule(Hull, Blue, 1.7f, 7));
        deck.At(-12.6f, 0, -12).Turn(45).Row(2, 6, tank => tank.Tank(Blue, 2.7f, 7).Overpass(Steel, 0.4f, 1.6f, new(0, -1.4f, 9)));
        var rack = deck.At(0, 0, 8.6f);
        rack.Row(2, 12, post => post.Truss(Steel, 1.6f, 11, 5).Box(Slate, 1, 0.4f, 3.6f));
        // One paint for each pipe of the rack: the row below takes its index straight from here,
        // so the two counts must match.
        Paint[] lines = [Blue, White, Yellow];
        // The posts and their beams end at 11 + 0.4 = 11.4, and a pipe of radius 0.48 centred at
        // 11.9 rests just on top. At a spacing of 1.15 the three pipes do not touch, and together
        // they take 3.26 of the beam's 3.6.
        rack.Up(11.9f).Turn(90).Row(3, 1.15f, (line, i) => line.Pipe(lines[i], 0.48f, new(0, 0, -12), new(0, 0, 8), new(0, -3, 11)));
    }

    /// <summary>A column hanging from its surface.</summary>
    public static Modeller Liquid(Modeller surface, Paint paint, float radius, float depth) =>
        surface.Up(-depth).Band(paint.Lit(0.35f), radius, depth).Disc(paint.Shade(1.15f).Lit(0.35f), radius);

    /// <summary>
    /// Draws one tower with a gallery every 7 units from a height of 8, and a riser pipe up its
    /// back.
    /// </summary>
    private static void Column(Modeller m, float radius, float height)
    {
        m.Cone(Slate, radius + 0.6f, radius, 1.2f).Tank(Blue, radius, height, White).Antenna(1.6f);
        // The cast rounds down, so heights of 20, 26 and 32 get 2, 3 and 4 galleries. The highest
        // is then at 29, still below the top of its tower, and a tower under 8 gets none.
        m.Up(8).Stack((int)(height / 8), 7, gallery => gallery.Cylinder(Steel, radius + 0.9f, 0.3f).Band(Yellow, radius + 0.9f, 0.45f));
        m.At(0, 0, -radius - 0.5f).Band(Steel, 0.33f, height);
    }
}
