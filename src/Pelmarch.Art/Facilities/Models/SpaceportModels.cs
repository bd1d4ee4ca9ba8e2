/*
 * Draws the landing platform, shuttle pad and export hub, and holds the spots where craft stand.
 * Pads are built up from those spots: the stand is made lower by PadRise, and LandingPad supplies
 * the rest. LandingPlatform and ShuttlePad read the public spots, so pads and spots move together,
 * while ExportHub sets its own places from headings and fills them with copies of CargoShuttle.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>Where rockets and shuttles come and go.</summary>
internal static class SpaceportModels
{
    /// <summary>
    /// PadRise is the height reckoned for a LandingPad, taken off each stand so that the finished
    /// surface meets the wanted height. For the rocket, 2.4 - 0.66 gives a stand of 1.74.
    /// </summary>
    private const float PadRise = 0.66f, StandHeight = 1.5f;

    public static Vector3 RocketSpot => new(2, 2.4f, -1);
    /// <summary>
    /// The array is created once and shared, so writing to an element would move that spot for all
    /// readers. Its length sets the number of pads, and the order sets their labels.
    /// </summary>
    public static Vector3[] ShuttleSpots { get; } = [new(-6.4f, 2, 7), new(6.4f, 2, 7), new(-6.4f, 2, -7), new(6.4f, 2, -7)];

    public static void LandingPlatform(Modeller m)
    {
        var ground = m.Apron(19.4f);
        var centre = m.At(RocketSpot with { Y = 0 });
        centre.Turn(22.5f).Around(8, 0, buttress => buttress.Plate(Concrete, 1.6f, (10, 0), (15, 0), (12, 1.8f), (10, 1.8f)));
        var deck = centre.Cylinder(Slate, 11.8f, RocketSpot.Y - PadRise, sides: 8).LandingPad(Yellow, 12.6f, "+");
        deck.Around(8, 10.4f, edge => edge.HazardLine(7.6f, 0.9f));
        ground.At(-13.4f, 0, 0).Hall(Orange, 6, 6, 9).Turn(200).MountedDish(1.6f);
        var tower = ground.At(RocketSpot.X, 0, RocketSpot.Z + 13.6f).Box(Hull, 5, 3.6f, 4.6f, 0.5f);
        tower.Band(Plating, 0.8f, 19, 4);
        tower.Truss(Red, 3.2f, 19, 7).Box(Hull, 4.2f, 1, 4.2f, 0.3f).Antenna(4);
        // The tower stands 13.6 behind the rocket spot, and the arm reaches about 10.5 towards it,
        // which leaves some 3 to the rocket's axis. The part starts on the tower's axis, so the
        // arm swings around it.
        tower.Up(14.4f).Part("rotatingArm", arm =>
        {
            arm.Cylinder(Yellow, 2.7f, 2.2f, sides: 8);
            arm.At(0, 0.1f, -6).Box(Hull, 1.9f, 2, 7.6f, 0.3f).At(0, -2.3f, -3.9f).Box(Orange, 2.6f, 2.6f, 1.2f, 0.3f);
            arm.At(0, 1.1f, -6).Turn(90).Around(2, 0.95f, side => side.Windows(4, 1.5f, 0.6f));
        });
        ground.Out(320, 15).BallTank(White, Orange, 2.5f);
        ground.Out(222, 15.4f).Turn(90).Up(1.4f).Capsule(Hull, Orange, 1.4f, 4.4f);
        ground.Times(2, (post, i) => post.Out(55 + i * 80, 16.6f).LampPost(7));
    }

    public static void ShuttlePad(Modeller m)
    {
        m.Up(4).Lamp(Architecture.CoolLight, 30);
        m.Box(Concrete.Shade(1.2f), 16, 0.3f, 17);
        for (var i = 0; i < ShuttleSpots.Length; i++)
        {
            // Y is cleared because the stand is built up from the ground, and the spot's height
            // enters only as the cone's height, 2 - 0.66 = 1.34.
            m.At(ShuttleSpots[i] with { Y = 0 }).Cone(Steel, 3.4f, 4.4f, ShuttleSpots[i].Y - PadRise, 8)
                .LandingPad(Orange, 4.9f, $"{i + 1}");
        }

        m.Box(Hull, 6, 4.6f, 4.6f, 0.6f).Band(Plating, 1.4f, 2.6f, 8).Cone(Hull, 1.4f, 2, 0.5f, 8)
            .Lathe(CoolWindow, [(1.9f, 0), (2.4f, 1.4f)], 8).Cone(Orange, 2.7f, 1, 0.8f, 8).Antenna(2.6f);
        m.At(8, 1.5f, 0).Turn(90).Capsule(Hull, Orange, 1.25f, 6);
    }

    public static void ExportHub(Modeller m)
    {
        var deck = m.Apron(25.4f);
        var roof = deck.At(0, 0, 1).Hall(Navy, 26, 6.6f, 12);
        roof.At(2, 0, 0).Turn(90).File(5, 4.4f, rib => rib.Rib(Navy, 4.6f, 0.3f, 2.9f)).Vault(Hull, 4.5f, 18, 2.8f);
        roof.At(2, 0, -5).Sign(Window.Lit(2), "EXPORT", 2);
        roof.At(-10, 0, 0).Band(Hull, 1.9f, 7, 8).Cone(Plating, 1.9f, 3, 0.8f, 8)
            .Lathe(CoolWindow, [(2.9f, 0), (3.6f, 2)], 8).Cone(Navy, 4, 1.4f, 1, 8).Antenna(3);
        // The lift is inside the blueprint, so a shuttle part has its origin on the ground while
        // its hull rests on the pad at 1.5.
        var shuttle = new Blueprint(ship => CargoShuttle(ship.Up(StandHeight)));
        float[] headings = [222, 138, 45];
        for (var i = 0; i < headings.Length; i++)
        {
            var (stand, name) = (m.At(Polar(headings[i], 16.8f)), $"shuttle{i + 1}");
            stand.Cylinder(Slate, 6.4f, StandHeight - PadRise, sides: 8).LandingPad(Yellow, 6.8f, $"{i + 1}");
            // Only the ship is turned to its heading; the pad and its number are drawn before that
            // and keep the stand's direction. The marker's name is built from the part's, so
            // shuttle1 has shuttle1Flames.
            stand.Turn(headings[i]).Part(name, ship => ship.Part("hull", shuttle).Up(StandHeight + 0.6f).Marker($"{name}Flames"));
        }

        Paint[] freight = [Orange, Blue, Green, Red];
        deck.At(-11, 0, 14).Turn(-40).Row(4, 3, (stack, i) =>
            stack.Stack(1 + i % 2, 2.5f, box => box.Box(freight[i], 2.6f, 2.4f, 6, 0.15f)));
    }

    private static void CargoShuttle(Modeller m)
    {
        // The body is raised by 1, and the engine pods go down by 1 again, so their cones start at
        // the height the caller passed in.
        var body = m.Up(1);
        body.Box(White, 3.6f, 2.4f, 6.4f, 0.6f).At(0, -0.2f, -0.6f).Box(Orange, 2.4f, 1, 4, 0.2f);
        body.At(0, 1.15f, 3).Pitch(90).Taper(White, 3.2f, 2.3f, 1.4f, 0.7f, 2.4f, 0.5f);
        body.At(0, 1.95f, 3.9f).Pitch(28).Mark(CoolWindow, 1.8f, 1);
        // Mirrored draws the wing, pods and link for both sides, so pieces on the centre line must
        // stay outside it or they would be drawn twice.
        body.Mirrored(side =>
        {
            side.At(1.3f, 2, 0).Roll(-20).Plate(Navy, 0.25f, (-1.4f, 0), (-3, 2.2f), (-3.9f, 2.2f), (-3.1f, 0));
            side.At(2.7f, 0, 0).File(2, 4, pod => pod.Up(-1).Cone(Slate, 0.75f, 0.45f, 1).Cylinder(Navy, 0.9f, 1.5f, 0.3f));
            side.At(2, 0.7f, 0).Box(Plating, 1.6f, 0.3f, 4.6f);
        });
    }
}
