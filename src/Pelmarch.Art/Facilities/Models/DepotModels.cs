/*
 * Builds the storage yard, the mining depot, the rover garage and three small rover bays on the
 * Modeller passed in. The three bays share RoverBay, which draws the common hall and hands back
 * its roof for each variant to finish. Elsewhere a building keeps the places it needs again, such
 * as deck and roof, in locals and starts several chains from them. Many offsets are sums of
 * neighbouring sizes, so a changed size usually needs its neighbours changed too.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>Where goods are kept and rovers are garaged.</summary>
internal static class DepotModels
{
    /// <summary>The crates stand at fixed places on the apron to the north, on a floor at this height.</summary>
    private const float YardFloor = 0.13f;

    public static void StorageYard(Modeller m)
    {
        // Eighteen deep around -7, the slab ends at z = 2, just where the yard begins: 13.7 - 23.4
        // / 2 = 2.
        var deck = m.At(0, 0, -7).Slab(40, 18);
        var roof = deck.At(0, 0, 1.4f).Hall(Orange, 34, 6.4f, 13);
        deck.At(0, 1.7f, -5.1f).Turn(180).Row(2, 19, side => side.Row(2, 6, gate => gate.Shutter(Orange, 4.4f, 2.4f)));
        var hatch = roof.Box(Slate, 11, 0.6f, 8.4f);
        hatch.Up(Proud).Mark(Window.Shade(0.8f), 9.6f, 7).Supplies(Orange);
        // The leaf runs from 0 to 4.9 along x, so its origin is the hinge. With hinges at -5 and
        // 5, the closed leaves stop at -0.1 and 0.1.
        var leaf = new Blueprint(door => door.At(2.45f, 0, 0).Box(Hull, 4.9f, 0.3f, 7.4f).At(1.8f, 0, 0).Turn(90).HazardLine(7));
        hatch.At(-5, 0.1f, 0).Part("hatchDoor1", hinge => hinge.Part("leaf", leaf));
        // The half turn is on the inner leaf, so hatchDoor2 itself keeps the same axes as
        // hatchDoor1.
        hatch.At(5, 0.1f, 0).Part("hatchDoor2", hinge => hinge.Turn(180).Part("leaf", leaf));
        roof.Row(2, 22, side => side.Row(2, 4, at => at.Vent(2.8f)));
        var yard = m.At(0, 0, 13.7f).Box(Slate.Shade(1.15f), 27, YardFloor, 23.4f).Lamp(Architecture.WarmLight, 32);
        // Three gaps of 7.85 by five of 4.52 make 15 bays. The lines are as long as the grid they
        // cross: 5 * 4.52 = 22.6.
        yard.Up(Proud).Row(4, 7.85f, line => line.Mark(Yellow, 0.25f, 22.6f)).File(6, 4.52f, line => line.Mark(Yellow, 23.5f, 0.2f));
        yard.Row(2, 25.6f, rail => rail.Box(Steel, 0.7f, 0.4f, 23).At(0, 0, 11).LampPost(6));
        var crane = yard.At(0, 0, 2).Row(2, 25.6f, leg => leg.Box(Slate, 1.8f, 1.2f, 6).Taper(Yellow, 1.1f, 4.6f, 1.1f, 1.4f, 12.4f));
        // The legs end at 1.2 + 12.4 = 13.6, so a beam starting at 13.4 sinks 0.2 into them and
        // leaves no gap.
        var beam = crane.Up(13.4f).Box(Yellow, 28, 1.3f, 1.6f).Row(2, 26, end => end.Beacon());
        beam.At(-4, -2.2f, 0).Box(Orange, 3.2f, 2.6f, 2.6f, 0.3f).At(0, -1.2f, -1.3f).Turn(180).Windows(2, 1.1f, 0.8f);
        beam.At(-4, -4.2f, 0).Box(Slate, 5, 0.4f, 1.6f).Row(2, 2, cable => cable.Band(Soot, 0.1f, 1.8f, 3));
    }

    public static void MiningDepot(Modeller m)
    {
        var deck = m.Apron(19.6f);
        deck.Hall(Orange, 22, 5.2f, 6.6f).At(-7, 0, 0).Vent(2.4f);
        // The index ties each heap to the bin striped in the same ore, so this needs one entry for
        // each of the three bays and bins.
        Paint[] ores = [IndustryModels.IronOre, Paint.Hex(0x3E9C88), Paint.Hex(0xA5B83C)];
        deck.At(0, 0, -8.8f).Row(3, 8, (bay, i) =>
        {
            bay.Row(2, 7.4f, wall => wall.Plate(Concrete.Shade(1.2f), 0.6f, (-4, 0), (4, 0), (4, 3), (0, 3), (-4, 1)));
            bay.At(0, 0, 4).Box(Concrete.Shade(1.2f), 8, 3, 0.6f);
            bay.At(0, 0, -4.6f).HazardLine(7);
            bay.Scaled(1, 1.3f, 1.1f).Heap(ores[i], 3.4f);
        });
        deck.At(0, 0, 8.6f).Row(3, 7.4f, (bin, i) =>
        {
            bin.Turn(45).Around(4, 3, leg => leg.Box(Steel, 0.65f, 6, 0.65f));
            bin.Lathe(Steel, [(0.7f, 2), (3.2f, 5.6f)]).Band(Hull, 3.2f, 4).Band(ores[i], 3.2f, 1.6f)
                .Band(Hull, 3.2f, 1.4f).Cone(Plating, 3.4f, 0.9f, 1.8f);
        });
        // The bins reach 5.6 + 4 + 1.6 + 1.4 + 1.8 = 14.4, so the gantry at 14.2 rests slightly
        // inside their tops.
        deck.At(0, 14.2f, 8.6f).Box(Orange, 19, 1.4f, 2.2f, 0.2f).Row(2, 17, end => end.Beacon());
        deck.At(3.7f, 5, -2).Conveyor(ores[0], 10, 9.4f);
    }

    public static void RoverGarage(Modeller m)
    {
        var deck = m.At(0, 0, -3).Slab(28, 26).At(0, 0, 3);
        deck.At(0, 0, 2).Rotunda(Orange, 7.4f, 5.4f);
        var roof = deck.At(0, 0, -2.5f).Hall(Orange, 24, 8.8f, 10);
        deck.At(0, 0, -7.5f).Turn(180).Row(3, 7.2f, (bay, i) =>
        {
            bay.Up(3).Shutter(i == 1 ? Window : Steel, 5.4f, 3.6f, 5);
            bay.Plate(Concrete, 6.2f, (0, 0), (7.6f, 0), (0, 1.1f)).At(0, 0, 7.9f).HazardLine(6);
        });
        // Matches the ramp of the bay at 7.2: a rise of 1.1 over 7.6 is about 8 degrees, and 4.1
        // out from the wall the ramp is about 0.5 high.
        deck.At(-7.2f, 0.55f, -11.6f).Turn(180).Pitch(8).Truck(Orange);
        roof.At(7, 0, 0).Box(Hull, 5, 0.8f, 5, 0.3f).Taper(CoolWindow, 4, 4, 4.8f, 4.8f, 1.6f)
            .Box(Orange, 5.4f, 0.6f, 5.4f, 0.3f).Antenna(4);
        roof.At(-3, 0, -2.6f).Sign(Window.Lit(2), "ROVERS", 1.7f);
        roof.At(-7.6f, 0, 1.6f).Turn(160).MountedDish(2.1f);
        roof.At(-1, 0, 1.8f).Row(2, 3, at => at.Vent());
    }

    public static void ArchedRoverBay(Modeller m) =>
        RoverBay(m, Orange).Up(-0.2f).File(3, 3.4f, rib => rib.Rib(Orange, 4.4f, 0.3f, 2.7f)).Vault(Hull, 4.3f, 8, 2.6f).Antenna(2);

    public static void SolarRoverBay(Modeller m) =>
        RoverBay(m, Yellow).File(2, 3.6f, rack => rack.Box(Steel, 5, 1, 0.5f).Pitch(-25).Up(0.2f).SolarArray(5, 2, 1.6f));

    public static void RadarRoverBay(Modeller m) => RoverBay(m, Red).Cylinder(Plating, 2, 1, 0.2f).Turn(150).MountedDish(3);

    private static Modeller RoverBay(Modeller m, Paint accent)
    {
        var deck = m.Slab(12, 14);
        // The second At drops back by the frame's height of 2 and forward by half its depth, which
        // puts the shutter on the frame's front face.
        deck.At(0, 1.8f, 2.9f).Box(Slate, 6.6f, 2, 0.5f).At(0, -2, 0.25f).Shutter(accent, 5.6f, 3.2f);
        deck.At(0, 0, 5).Turn(80).Scaled(0.85f).Truck(accent);
        return deck.At(0, 0, -1.6f).Hall(accent, 10, 5.6f, 9);
    }
}
