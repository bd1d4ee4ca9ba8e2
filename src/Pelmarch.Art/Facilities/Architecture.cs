/*
 * Adds composite shapes to Modeller, from foundations and halls to tanks, trucks and trees, by
 * chaining its moves and simple shapes. A move hands back a new pose and leaves the modeller it
 * was called on alone, so the chains in a method can each start again from m. A solid such as Box
 * or Cone hands back its top, which is why stacked parts need no heights of their own. The pose
 * that a method returns matters to its callers: foundations and halls return the surface to build
 * on, while Settler and Conveyor return their starting point.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities;

/// <summary>The building blocks that most facilities are put together from. Fronts face heading 180, towards the opening camera.</summary>
internal static class Architecture
{
    /// <summary>
    /// Apron and Slab both return a pose at this height, so a building can stand on either without
    /// a correction.
    /// </summary>
    public const float DeckHeight = 0.4f;

    public static Color WarmLight => Color.Hex(0xFFD49A);
    public static Color CoolLight => Color.Hex(0xA8DCFF);

    extension(Modeller m)
    {
        /// <summary>An eight-sided foundation, lit at night.</summary>
        public Modeller Apron(float radius, Color? light = null, int sides = 8)
        {
            m.Up(4).Lamp(light ?? WarmLight, radius * 2.1f);
            var deck = m.Lathe(Concrete, [(radius, 0), (radius - 0.6f, DeckHeight), (radius - 1.4f, DeckHeight)], sides);
            deck.Lathe(Slate.Shade(1.25f), [(radius - 1.4f, 0), (radius * 0.6f, 0), (0, 0)], sides);
            if (radius > 12)
            {
                // The second figure is placed from the first one's feet, which works because
                // Settler returns the pose it was given.
                deck.Out(160, radius * 0.9f - 0.6f).Settler(Orange).At(1.3f, 0, -0.4f).Turn(-70).Settler(Blue);
            }

            // Half a side's turn, 22.5 degrees for eight sides, moves the beacons from the faces
            // to the corners. The turn back gives the caller a deck with the same axes as m.
            return deck.Turn(180f / sides).Around(sides, radius - 1.1f, corner => corner.Beacon(Floodlight, 0.24f)).Turn(-180f / sides);
        }

        /// <summary>An oblong foundation, lit at night.</summary>
        public Modeller Slab(float width, float depth, Color? light = null)
        {
            m.Up(4).Lamp(light ?? WarmLight, MathF.Max(width, depth) * 1.1f);
            // The concrete stops Proud short of DeckHeight and the move up makes good the rest, so
            // the marks lie clear of it and the returned deck is still at 0.4.
            var deck = m.Taper(Concrete, width, depth, width - 1, depth - 1, DeckHeight - Proud).Up(Proud);
            // Four marks meet in the middle: a width of 20 gives two of 8.7, set 8.7 apart, which
            // cover 17.4 and leave a border of 1.3.
            deck.Row(2, width / 2 - 1.3f, half =>
                half.File(2, depth / 2 - 1.3f, at => at.Mark(Slate.Shade(1.25f), width / 2 - 1.3f, depth / 2 - 1.3f)));
            return deck.Row(2, width - 1.9f, side => side.File(2, depth - 1.9f, corner => corner.Beacon(Floodlight, 0.24f)));
        }

        /// <summary>A bevelled hall with a coloured eave, and a row of windows for each storey.</summary>
        public Modeller Hall(Paint accent, float width, float height, float depth, int storeys = 1, Paint? pane = null)
        {
            m.NearOnly.Box(Slate, width + 0.4f, 0.7f, depth + 0.4f);
            m.Up(height - 1.5f).Box(accent, width + 0.24f, 0.7f, depth + 0.24f, 0.7f);
            // Storeys count down from the eave: at a height of 10, three rows sit at 7.3, 4.7 and
            // 2.1. The height must have room for them, as nothing here limits the count.
            m.Up(height - 2.7f).Stack(storeys, -2.6f, storey => storey.Around(4, 0, (side, i) =>
            {
                // Sides 0 and 2 are as long as the width and stand half the depth out; the other
                // two swap these. A side 14 long gets 12 / 1.9, cut to 6 windows.
                var (length, reach) = i % 2 == 0 ? (width, depth) : (depth, width);
                side.At(0, 0, reach / 2).Windows((int)((length - 2) / 1.9f), 1.9f, 1.1f, pane);
            }));
            return m.Box(Hull, width, height, depth, 0.7f).Taper(Steel, width - 2, depth - 2, width - 2.4f, depth - 2.4f, 0.2f);
        }

        /// <summary>A round hall with a coloured eave and a ring of windows.</summary>
        public Modeller Rotunda(Paint accent, float radius, float height, Paint? pane = null)
        {
            m.NearOnly.Cone(Slate, radius + 0.5f, radius, 0.8f);
            m.Up(height - 1.3f).Band(accent, radius + Proud, 0.7f);
            // Three windows for each unit of radius keep them about 2.1 apart round the wall,
            // whatever the size of the hall.
            m.Up(height - 3).WindowRing(radius, (int)(radius * 3), 1.1f, pane);
            m.NearOnly.Up(height + Proud / 2).Disc(Steel, radius - 1, radius - 1.6f);
            return m.Lathe(Hull, [(radius, 0), (radius, height - 0.5f), (radius - 0.55f, height), (radius * 0.6f, height), (0, height)]);
        }

        /// <summary>A marked and lit landing circle.</summary>
        public Modeller LandingPad(Paint accent, float radius, string label)
        {
            var deck = m.Cylinder(Plating, radius, 0.6f, 0.2f, 8).Up(Proud).Disc(Slate, radius - 0.6f, sides: 8);
            deck.Up(Proud).Disc(accent, radius * 0.72f, radius * 0.62f).DeckLetters(White, label, radius * 0.62f);
            return deck.Turn(22.5f).Around(8, radius - 0.5f, corner => corner.Beacon(CoolWindow.Lit(2.5f), 0.25f)).Turn(-22.5f);
        }

        /// <summary>A figure in a pressure suit, which gives the buildings their scale.</summary>
        public Modeller Settler(Paint pack)
        {
            m.At(0, 0.7f, -0.35f).Box(pack, 0.55f, 0.7f, 0.3f);
            // Body and helmet add up to 1.35 + 0.5 = 1.85, the height of a person.
            m.Taper(White, 0.5f, 0.3f, 0.8f, 0.45f, 1.35f).Box(White, 0.5f, 0.5f, 0.5f).At(0, -0.25f, 0.28f).Panel(Gold, 0.38f, 0.28f);
            return m;
        }

        // The crown's centre is at 0.45 + 0.2 = 0.65 of the height, and its radius of 0.36 brings
        // the top to about the full height.
        public Modeller Tree(float height, Paint? leaves = null) => m
            .Band(Soil, height * 0.06f, height * 0.45f, 4).Up(height * 0.2f)
            .Boulder(leaves ?? Leaf, height * 0.36f, (int)(height * 7));

        // The upper cone starts 0.15 of the height inside the lower one: for a height of 10 they
        // span 1.5 to 6.5 and 5 to 10.
        public Modeller Fir(float height) => m
            .Up(height * 0.15f).Cone(Leaf.Shade(0.8f), height * 0.28f, height * 0.08f, height * 0.5f, 6)
            .Up(-height * 0.15f).Cone(Leaf, height * 0.2f, 0, height * 0.5f, 6);

        /// <summary>A few cases left standing about.</summary>
        public Modeller Supplies(Paint accent)
        {
            m.At(1.6f, 0, 0.3f).Turn(15).Box(Plating, 1.3f, 1.1f, 1.3f);
            return m.Box(accent, 1.6f, 1.3f, 1.6f).Turn(25).Box(Hull, 1.1f, 0.9f, 1.1f);
        }

        /// <summary>A pipe that rises here, crosses over and comes down to another point.</summary>
        public Modeller Overpass(Paint paint, float radius, float rise, Vector3 to)
        {
            // Each square corner becomes two gentler bends, 1.6 radii before and after it. With
            // radius 1, rise 10 and a target at (8, 0, 0), the pipe passes (0, 8.4, 0), (1.6, 10,
            // 0), (6.4, 10, 0) and (8, 8.4, 0). The target must lie off to the side, since a zero
            // vector cannot be normalized.
            var bend = Vector3.Normalize(to with { Y = 0 }) * radius * 1.6f;
            var (top, farTop, drop) = (Vector3.UnitY * rise, to with { Y = rise }, Vector3.UnitY * radius * 1.6f);
            return m.Pipe(paint, radius, Vector3.Zero, top - drop, top + bend, farTop - bend, farTop - drop, to);
        }

        /// <summary>A ball tank on legs.</summary>
        public Modeller BallTank(Paint shell, Paint belt, float radius)
        {
            m.Turn(45).Around(4, radius * 0.82f, leg => leg.Box(Steel, radius * 0.16f, radius * 1.1f, radius * 0.16f));
            // The belt spans 1.12 to 1.34 radii, so its middle is level with the ball's centre at
            // 1.23.
            m.Up(radius * 1.12f).Band(belt, radius + Proud, radius * 0.22f);
            return m.Up(radius * 1.23f).Sphere(shell, radius).Up(-0.15f).Cone(Steel, radius * 0.22f, radius * 0.16f, 0.5f, 6);
        }

        /// <summary>A framed glass cylinder with a lid.</summary>
        public Modeller GlassTank(Paint accent, float radius, float height)
        {
            m.NearOnly.Ring(accent, radius - 0.2f, radius + 0.25f, 0.7f);
            m.Turn(30).Around(radius < 4 ? 3 : 6, radius, stave => stave.Band(White, 0.32f, height, 4));
            return m.Band(Glass, radius, height).Band(accent, radius + 0.2f, 0.6f).Cone(Hull, radius + 0.2f, radius * 0.4f, radius * 0.18f);
        }

        /// <summary>A sloping belt from here to a point in the Y-Z plane, with its load.</summary>
        public Modeller Conveyor(Paint load, float run, float rise)
        {
            var length = float.Hypot(run, rise);
            // The belt is laid out about its midpoint and then tilted: a run of 12 and a rise of 5
            // give a length of 13 at 22.6 degrees.
            var belt = m.At(0, rise / 2, run / 2).Pitch(-float.RadiansToDegrees(MathF.Atan2(rise, run))).Box(Orange, 2.2f, 0.6f, length);
            belt.Up(Proud).Mark(Soot, 1.6f, length).Turn(90).Row((int)(length / 2), 1.9f, (lump, i) =>
                lump.Up(0.3f).Boulder(load, 0.6f, i));
            // At 0.7 of the run the slope has climbed 0.7 of the rise, so legs of that height just
            // reach the belt.
            m.At(0, 0, run * 0.7f).Row(2, 1.6f, leg => leg.Box(Steel, 0.4f, rise * 0.7f, 0.4f));
            return m;
        }

        public Modeller Heap(Paint ore, float radius)
        {
            m.NearOnly.Around(5, radius * 0.6f, (lump, i) =>
                lump.Up(radius * 0.22f).Boulder(ore.Shade(0.85f + 0.08f * i), radius * 0.3f, i));
            return m.Lathe(ore, [(radius, 0), (radius * 0.4f, radius * 0.6f), (0, radius * 0.75f)], 7);
        }

        /// <summary>A six-wheeled work truck that faces +Z, about 5 long.</summary>
        public Modeller Truck(Paint paint)
        {
            // The axles are as high as the wheels' radius, so the tyres touch the ground.
            m.Up(0.65f).Mirrored(side => side.File(3, 1.6f, wheel => wheel.At(1.6f, 0, 0).Roll(90).Cylinder(Soot, 0.65f, 0.6f)));
            var bed = m.Up(0.8f).Box(paint, 2.5f, 0.7f, 4.8f);
            bed.At(0, -0.3f, 2.4f + Proud).Row(2, 1.6f, lamp => lamp.Panel(Floodlight, 0.5f, 0.3f));
            bed.At(0, 0, -1.1f).Box(Plating, 2, 0.8f, 2);
            return bed.At(0, 0, 1.2f).Taper(DarkGlass, 2.3f, 2.1f, 2, 1.5f, 0.9f, -0.2f).Box(Hull, 2.1f, 0.2f, 1.6f).Beacon(Ember, 0.25f);
        }

        /// <summary>A finned toy of a rocket, standing on its foot.</summary>
        public Modeller SmallRocket(Paint accent, float height)
        {
            // The parts below are drawn for a rocket 10 tall, a hull up to 7.8 and a nose of 2.2,
            // and scaled to the height asked for.
            var unit = m.Scaled(height / 10);
            unit.Around(3, 0, fin => fin.Plate(accent, 0.25f, (1, 1.4f), (2.4f, 0), (2.3f, 2), (1.2f, 3.8f)));
            unit.Out(180, 1.3f, 5.6f).Porthole(0.45f, CoolWindow);
            unit.Up(0.4f).Cone(Slate, 0.9f, 0.6f, 0.8f);
            return unit.Lathe(White, [(0, 1.2f), (1, 1.2f), (1.45f, 4), (1.35f, 6.2f), (1, 7.8f)])
                .Lathe(accent, [(1, 0), (0.55f, 1.3f), (0, 2.2f)]);
        }
    }
}
