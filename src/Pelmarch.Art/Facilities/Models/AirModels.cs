/*
 * Builds the look of the oxygen plant, the tank store and the planted dome from shape calls on the
 * Modeller passed in. The methods are independent and share no state. Within a chain each call
 * works from the place the call before it returned, so reordering a chain moves its shapes. Moving
 * parts and smoke markers are named, because FacilityRig looks parts up by name.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>What makes and stores oxygen.</summary>
internal static class AirModels
{
    public static void Oxygenator(Modeller m)
    {
        var deck = m.Apron(13.4f, Architecture.CoolLight);
        var roof = deck.Hall(Cyan.Shade(1.1f), 15, 5.4f, 11, pane: CoolWindow);
        var fan = new Blueprint(hub =>
            hub.Pitch(90).Around(6, 1.15f, blade => blade.Roll(25).Box(Plating, 0.9f, 0.1f, 1.7f)).Dome(Cyan, 0.65f));
        roof.Row(2, 6.6f, (side, i) =>
        {
            side.At(0, 0, 2.4f).Cone(Plating, 2.3f, 1.7f, 1.6f).Chimney(Cyan, 1.6f, 11).Marker($"smokeColumn{i + 1}");
            var intake = side.At(0, 2.4f, -2).Turn(180).Pitch(-15);
            intake.Pitch(90).Up(-2).Lathe(White, [(0, -0.8f), (1.6f, -0.6f), (2.5f, 0.6f), (2.7f, 3.4f), (2.25f, 3.4f), (2.2f, 2)]);
            intake.Pitch(90).Up(0.1f).Disc(Soot, 2.3f).Up(0.6f).Band(Cyan, 2.74f, 0.5f);
            // Both intakes reuse one fan blueprint; i counts from 0, so the parts are fanProp1 and
            // fanProp2.
            intake.At(0, 0, 0.7f).Part($"fanProp{i + 1}", fan);
        });
        roof.At(0, 7, 2.4f).Sign(CoolWindow.Lit(2), "O2", 1.9f);
        deck.At(0, 0, -8.2f).Row(2, 10, side => side.Row(3, 1.6f, bottle => bottle.Tank(Cyan, 0.7f, 2.8f, White)));
        deck.At(0, 1.7f, 8.4f).Turn(90).Capsule(White, Cyan, 1.6f, 7);
    }

    public static void OxygenTanks(Modeller m)
    {
        var roof = m.Apron(8.8f, Architecture.CoolLight).Cylinder(Plating, 6.6f, 3.8f, 0.5f, 8);
        m.Turn(45).Around(4, 6.1f, wall => wall.Up(2.3f).Shutter(Steel, 3, 1.8f));
        // The pipe's last point lies 3.5 back, equal to the ring's radius, so the three pipes meet
        // over the middle. Change both numbers together.
        roof.Around(3, 3.5f, tank =>
            tank.BallTank(White, PowerModels.Gauge, 2.85f).Pipe(Cyan, 0.26f, new(0, -0.2f, 0), new(0, 0.8f, -1), new(0, 0.8f, -3.5f)));
        roof.Band(Steel, 0.6f, 7).Cylinder(Cyan, 0.9f, 1).Beacon(PowerModels.Gauge);
    }

    public static void Biodome(Modeller m)
    {
        var lawn = m.Apron(25.4f, Color.Hex(0xD0FFC0), 16).Rotunda(Green, 21.5f, 4.6f).Up(Proud);
        lawn.Geodesic(20.6f, 19, 14, 4).Antenna(2);
        lawn.Disc(Grass, 20.4f).Up(Proud).Disc(Paint.Hex(0xD9C59A), 11.4f, 10);
        lawn.At(-1, 0, 3).Dome(Grass.Shade(0.9f), 7, 2.2f, 9).Up(-0.4f).Tree(12).At(2.6f, -1.4f, -1).Boulder(Leaf.Shade(1.2f), 3, 2);
        lawn.At(3, Proud * 2, -5).Scaled(1.3f, 1, 0.8f).Disc(Water.Lit(0.6f), 3.6f, sides: 9)
            .Around(4, 3.7f, (rock, i) => rock.Boulder(Concrete, 0.7f, i));
        Paint[] leaves = [Leaf, Grass, Pink.Shade(1.1f).Lit(0.2f), Leaf.Shade(1.2f), Yellow.Lit(0.15f)];
        // Plots 0, 3, 6, 9 and 12 get firs, the other ten get trees. Plot 7 is shifted by +1,
        // grows to 4.6 + 3 * 0.6 = 6.4 and takes leaves[2]. The discard lets a conditional
        // expression be the whole body of the lambda.
        lawn.Around(15, 14.8f, (plot, i) =>
            _ = i % 3 == 0 ? plot.Fir(7.5f) : plot.At(0, 0, i % 2 * 2 - 1).Tree(4.6f + i % 4 * 0.6f, leaves[i % 5]));
        lawn.Turn(30).Around(6, 9.3f, post => post.LampPost(2.6f));
    }
}
