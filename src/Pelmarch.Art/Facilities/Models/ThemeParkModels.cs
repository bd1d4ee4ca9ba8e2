/*
 * Builds the theme park's gate area and five rides by chaining calls on a Modeller, where a
 * shape's returned modeller is usually the place to stand the next one. Carousel, RocketRide,
 * BounceDome, LazyRiver and FerrisWheel start from Fairground, which lays the common ground and
 * hands back the spot to build on, and put what moves into a Part named "rotator". Entrance has no
 * such part and is dressed with Castle, Turret and Balloons instead. The helpers add to the
 * modeller they are given and keep no state, so the rides can be built in any order.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>The theme park and its rides. Each ride's rotator turns about its own Z, so a flat one is tipped onto its back.</summary>
internal static class ThemeParkModels
{
    /// <summary>
    /// Callers either wrap their index with % 6 or count no further than six, as the rockets and
    /// the bounce mats do. A shorter list would therefore throw, and a longer one would leave the
    /// extra colours unused.
    /// </summary>
    private static readonly Paint[] Candy = [Red, Yellow, Cyan, Violet, Green, Pink];
    private static readonly Paint Paving = Paint.Hex(0xC9B79A), Bulb = Paint.Hex(0xF5BE5A).Lit(3);

    public static void Entrance(Modeller m)
    {
        m.Up(6).Lamp(Color.Hex(0xFFC8E0), 90);
        var plaza = m.Cylinder(Paving, 29, 0.3f).Up(Proud).Disc(Pink, 24, 22.6f);
        Castle(plaza);
        plaza.Around(6, 0, garden =>
            garden.Arc(Grass, 17, 21, 0.5f, -16, 16).Row(3, 3.6f, (plot, i) => plot.At(0, 0.4f, 18.6f).Tree(4.4f + i % 2)));
        plaza.Around(6, 26.4f, (cart, i) => Balloons(cart.Box(White, 2.4f, 1.6f, 1.6f), i));
        var avenue = m.Out(270, 52).Lamp(Architecture.WarmLight, 44);
        avenue.Box(Paving, 24, 0.25f, 52).Row(2, 16, (side, column) => side.At(0, 0, -4).Turn(90).Row(4, 8, (stall, i) =>
        {
            // The second column starts three colours on, so stalls that face each other differ:
            // one side runs through indices 0, 1, 2, 3 and the other through 3, 4, 5, 0.
            stall.Box(White, 4.4f, 1.2f, 4).Box(Window, 3.8f, 1.4f, 3.4f)
                .Taper(Candy[(i + column * 3) % 6], 5.4f, 5, 0.3f, 0.3f, 2.4f).Beacon(Bulb, 0.3f);
            stall.At(4, 0, 0).LampPost();
        }));
        var gate = avenue.At(0, 0, 20);
        gate.Row(2, 20, post => Turret(post, 2.6f, 11, Red));
        // The arches nest inside each other at sizes 9, 8.1, 7.2 and 6.3. The step of 0.9 is wider
        // than the 0.5 rib, which keeps a gap between them.
        gate.Up(7).Times(4, (arch, i) => arch.Rib(Candy[i].Lit(0.6f), 9 - i * 0.9f, 0.5f));
        gate.Up(16).Sign(Bulb, "MOON PARK", 2.6f);
    }

    public static void Carousel(Modeller m)
    {
        var floor = Fairground(m, Red).Cylinder(White, 16, 1.2f, 0.3f);
        // The pitch inside the part undoes the one outside, so the deck is modelled level while
        // the part itself keeps the tipped axis. Change one and the other must follow, or the ride
        // ends up on its side.
        floor.Pitch(-90).Part("rotator", rotator =>
        {
            var deck = rotator.Pitch(90).Cylinder(Navy, 15, 0.6f);
            deck.Band(Gold, 4, 2).Band(Window, 3.8f, 6.4f).Band(Gold, 4, 3);
            // Steeds alternate between 9 and 7.6 below the top of their pole, as i % 2 * 1.4 is
            // either 0 or 1.4.
            deck.Around(10, 12.4f, (pole, i) => Steed(pole.Band(Gold, 0.32f, 11, 4).Up(i % 2 * 1.4f - 9).Scaled(1.25f), Candy[i % 6]));
            Canopy(deck.Up(11), 14.4f, 6, Red).Up(-0.6f).Sphere(Gold, 1.2f).Flag(Yellow, 3);
        });
    }

    public static void RocketRide(Modeller m)
    {
        var top = Fairground(m, Cyan).Rotunda(Cyan, 6.4f, 5).Cone(White, 3.6f, 2, 12);
        top.Up(-9).Stack(3, 3, hoop => hoop.Torus(CoolWindow.Lit(2), 3.6f, 0.32f));
        top.Pitch(-90).Part("rotator", rotator =>
        {
            var hub = rotator.Pitch(90);
            hub.Cylinder(Red, 3.8f, 2, 0.5f).Up(3.8f).Roll(18).Torus(Gold.Lit(1), 6.4f, 0.4f).Sphere(Orange.Lit(0.6f), 4);
            hub.Around(6, 0, (arm, i) =>
            {
                // The arms end alternately 6 and 1 below the hub, at 17 out. The strut and the
                // rocket both use this one point, which is what keeps them joined.
                var tip = new Vector3(0, i % 2 * 5 - 6, 17);
                arm.Strut(White, 0.8f, new(0, 1, 3), tip).At(tip).Roll(-80).Up(-4.4f)
                    .Beacon(Ember, 0.8f).Up(-1.2f).SmallRocket(Candy[i], 9);
            });
        });
    }

    public static void BounceDome(Modeller m)
    {
        var floor = Fairground(m, Violet).Rotunda(Violet, 19.4f, 4.2f).Up(Proud).Disc(Navy, 18.4f);
        floor.Geodesic(18.6f, 19, 12, 4, Yellow).Flag(Violet, 4);
        floor.Around(6, 11.4f, (mat, i) => mat.Up(0.8f).Torus(Candy[i].Lit(0.7f), 4.2f, 0.7f).Disc(Soot, 4));
        floor.Cone(White, 4.4f, 3.4f, 1.6f).Dome(Pink.Lit(0.5f), 3.4f, 2);
        // The product is taken before the remainder, so i * 5 % 7 gives 0, 5, 3, 1, 6, 4, 2. The
        // seven jumpers thus hang at seven different heights from 4 to 10, and neighbours are at
        // least 2 apart. Their distance from the middle cycles through 10.6, 8.2 and 5.8.
        floor.Pitch(-90).Part("rotator", rotator => rotator.Pitch(90).Around(7, 0, (jumper, i) =>
            jumper.At(0, 4 + i * 5 % 7, 10.6f - i % 3 * 2.4f).Roll(i * 50)
                .Box(Candy[i % 6].Lit(0.6f), 1.2f, 1.8f, 0.9f, 0.2f).Up(0.6f).Sphere(White, 0.75f)));
    }

    public static void LazyRiver(Modeller m)
    {
        var bank = Fairground(m, Blue).Lathe(White, [(20.4f, 0), (20.2f, 3.4f), (18.6f, 3.4f), (18.6f, 2.6f)]);
        var river = bank.Up(-0.6f).Disc(Water.Lit(0.5f), 18.7f);
        var island = river.Lathe(Paint.Hex(0xE8D29A), [(12, 0), (10.6f, 0.9f), (0, 1.2f)], 14);
        island.Around(5, 7.6f, (plot, i) => Palm(plot, 6 + i % 3));
        var tower = island.Band(Hull, 1.8f, 12).Cylinder(Blue, 3.2f, 0.5f);
        Canopy(tower.Band(Window, 1.4f, 2.4f), 3.6f, 2.2f, Blue);
        // The slide winds down round the tower through 19 points. The angle runs from -80 to 550
        // degrees, one and three quarter turns, while the height falls from 12 to -0.24, so the
        // end dips just below the island's top. The radius grows with the square of the step, from
        // 3 to about 12.7, which keeps the upper coils tight and swings the last one out over the
        // water.
        island.Pipe(Yellow, 0.9f, [.. Enumerable.Range(0, 19).Select(step =>
            Polar(step * 35 - 80, 3 + step * step * 0.03f, 12 - step * 0.68f))]);
        // Rafts weave between 14.2 and 16.2 from the middle. With a ring that reaches 1.9 they
        // stay between the island's shore at 12 and the bank at 18.6.
        river.Pitch(-90).Part("rotator", rotator => rotator.Pitch(90).Around(9, 15.2f, (raft, i) =>
            raft.At(0, 0.3f, i % 3 - 1).Torus(Candy[i % 6].Lit(0.4f), 1.35f, 0.55f).Up(0.7f).Sphere(White, 0.65f)));
    }

    public static void FerrisWheel(Modeller m)
    {
        // The axle has to stay higher than the wheel's radius plus a cabin: 23 - 17.6 - 2.2 leaves
        // 3.2 under the lowest cabin, above the 1.6 of the platform.
        const float radius = 17.6f, axle = 23;
        var deck = Fairground(m, Yellow);
        deck.Box(White, 14, 1.6f, 9, 0.4f);
        // The cross-strut joins the midpoints of the two legs, halfway between the feet at (±10,
        // 0, 7) and the top at (0, 23, 3). Its 11.5 is half the axle height written out, so it
        // must be changed along with the axle.
        deck.Around(2, 0, side => side.Mirrored(leg => leg.Strut(White, 1.3f, new(10, 0, 7), new(0, axle, 3)))
            .Strut(Pink, 0.8f, new(-5, 11.5f, 5), new(5, 11.5f, 5)));
        // The wheel stands upright with its axis level, so this part needs no tipping. The discs
        // inside are pitched by 90 degrees to face along that axis.
        deck.Up(axle).Part("rotator", wheel =>
        {
            wheel.Around(2, 0, face => face.Pitch(90).Band(Steel, 1, 3.2f).Cylinder(Pink, 2.4f, 0.8f).Cone(Bulb, 1.9f, 0, 0.8f, 5));
            wheel.Pitch(90).Torus(CoolWindow.Lit(2), radius * 0.55f, 0.34f).Up(-1.7f).Stack(2, 3.4f, rim => rim.Torus(White, radius, 0.4f));
            wheel.Pitch(90).Around(12, 0, (spoke, i) =>
            {
                // Going down 1.7 and stacking two at 3.4 puts a spoke in the plane of each rim,
                // which is placed by the same two numbers above.
                spoke.Up(-1.7f).Stack(2, 3.4f, side => side.Strut(Bulb.Lit(1), 0.32f, new(0, 0, 1), new(0, 0, radius)));
                spoke.At(0, 0, radius).Sphere(Candy[i % 6].Lit(0.35f), 2.2f);
                spoke.At(0, -2.2f, radius).Cylinder(Window, 1.1f, 4.4f);
            });
        });
    }

    /// <summary>
    /// Lays the round ground, its lamp and its ring of light posts in the ride's accent colour, and
    /// returns the modeller on top of the coloured disc.
    /// </summary>
    private static Modeller Fairground(Modeller m, Paint accent)
    {
        m.Up(5).Lamp(Color.Lerp(accent.Color, Color.White, 0.5f), 50, 1.2f);
        var ground = m.Lathe(Paving, [(23.6f, 0), (23.4f, 0.3f), (17, 0.3f), (9, 0.3f), (0, 0.3f)]).Up(Proud).Disc(accent, 22.8f, 21.8f);
        // The posts are turned half of their 30 degree spacing. Turning back afterwards gives the
        // caller a modeller that faces the way the ride does.
        return ground.Turn(15).Around(12, 22.3f, post => post.Band(White, 0.16f, 3, 3).Beacon(Bulb, 0.45f)).Turn(-15);
    }

    private static void Castle(Modeller m)
    {
        var ward = m.Rotunda(Pink, 13, 7);
        m.Around(6, 13, (post, i) => Turret(post, 2.4f, 11, i % 2 == 0 ? Violet : Blue));
        Turret(ward.Rotunda(Violet, 7, 7), 3.8f, 9, Pink);
        ward.Turn(60).Around(3, 6.6f, post => Turret(post, 1.7f, 12, Blue));
    }

    /// <summary>
    /// The three wall sections add up to the given height: (height - 2.6) + 1.4 + 1.2. The roof
    /// comes on top of that and is 2.8 radii tall, so a turret of radius 2.4 and height 11 reaches
    /// 17.72 before its beacon. The height must be more than 2.6.
    /// </summary>
    private static void Turret(Modeller m, float radius, float height, Paint roof)
    {
        var eaves = m.Band(White, radius, height - 2.6f).Band(Window, radius * 0.9f, 1.4f).Cylinder(White, radius * 1.15f, 1.2f);
        eaves.Cone(roof, radius * 1.35f, 0.1f, radius * 2.8f).Beacon(Bulb, 0.35f);
    }

    /// <summary>
    /// Sixteen gores of 22.5 degrees close the circle, and their even number lets the two colours
    /// alternate without a seam. Each is a skin over one profile, which hangs below the edge as a
    /// valance, sags on the way up and meets at the top: radius 14.4 and height 6 give (14.4,
    /// -1.08), (14.4, 0), (6.48, 2.7) and (0, 6). The returned modeller stands at the peak, ready
    /// for a finial.
    /// </summary>
    private static Modeller Canopy(Modeller m, float radius, float height, Paint stripe) => m.Around(16, 0, (gore, i) =>
    {
        (float Radius, float Y)[] profile = [(radius, -height * 0.18f), (radius, 0), (radius * 0.45f, height * 0.45f), (0, height)];
        gore.Skin(i % 2 == 0 ? stripe : White, [.. profile.Select(p => new[] { Polar(0, p.Radius, p.Y), Polar(22.5f, p.Radius, p.Y) })]);
        gore.At(0, 0, radius).Beacon(Bulb, radius * 0.025f);
    }).Up(height);

    private static void Steed(Modeller m, Paint coat)
    {
        // The body starts at the origin. The legs begin 1.2 below it but are 1.3 tall, so they
        // overlap the body by 0.1 and leave no gap.
        m.Row(2, 2, leg => leg.Up(-1.2f).Box(White, 0.4f, 1.3f, 0.8f)).Box(coat, 3, 1.3f, 1.1f);
        m.At(1.2f, 0.9f, 0).Roll(-20).Box(coat, 0.8f, 1.5f, 0.8f).At(0.3f, -0.2f, 0).Box(White, 1.4f, 0.7f, 0.8f);
    }

    private static void Palm(Modeller m, float height) => m.Pitch(12).Cone(Soil, 0.45f, 0.3f, height, 5)
        .Around(6, 0, frond => frond.Pitch(22).At(0, 0, 1.6f).Taper(Leaf, 1.2f, 3.4f, 0.1f, 2, 0.4f));

    /// <summary>
    /// Steps of two through the colours give each bunch three different ones: seed 0 takes 0, 2, 4
    /// and seed 1 takes 1, 3, 5. The seed must not be negative, since the remainder is used as an
    /// index.
    /// </summary>
    private static void Balloons(Modeller m, int seed) =>
        m.Around(3, 0, (balloon, i) =>
            balloon.Pitch(14).Band(White, 0.05f, 3 + i * 0.5f, 3).Sphere(Candy[(seed + i * 2) % 6].Lit(0.6f), 0.85f));
}
