/*
 * Models the tubes between facilities, the arrow for a free door and the airlocks that lead from
 * doors into a hull. Piece and DoorArrow are shared blueprints, whereas AddAirlocks draws into the
 * facility's own model. An airlock works in the door's pose, with +Z pointing out, so its tube
 * runs towards -Z.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities;

/// <summary>The tubes that join facilities, and the airlocks at their ends.</summary>
public static class Corridors
{
    public const float PieceLength = 4.950247f;

    /// <summary>Runs along Z, centred on its pivot, which is at the height of a door.</summary>
    public static Blueprint Piece { get; } = new(m =>
    {
        // The pitch lays the tube along Z, and the move back by half its length centres it on the
        // pivot.
        m.Pitch(90).Up(-PieceLength / 2).Band(Hull, 1.8f, PieceLength, 8);
        m.NearOnly.Pitch(90).Up(-0.3f).Ring(Steel, 1.7f, 2.02f, 0.6f, 8).Pitch(180).Up(0.6f).Disc(Steel, 2.02f, 1.7f, 8);
        m.NearOnly.Up(-Door.Height).Taper(Slate, 3.2f, 1, 2.4f, 0.7f, 0.8f);
        // The flat of an octagon with radius 1.8 is 1.8 * cos(22.5) = 1.66 from its axis, so the
        // stripe lies just on top.
        m.Up(1.67f + Proud).Mark(Navy, 0.7f, PieceLength);
        m.Mirrored(side =>
            side.Turn(90).Pitch(-45).At(0, 0, 1.67f + Proud).Row(2, PieceLength / 2 + 0.2f, pane => pane.Panel(Window, 1.3f, 0.6f)));
    });

    /// <summary>Shown at a free door, with the door's own pose.</summary>
    public static Blueprint DoorArrow { get; } = new(m =>
    {
        var (flat, light) = (m.Up(-1).Roll(90), CoolWindow.Lit(1.5f));
        flat.Plate(light, 0.5f, (4.2f, -2.8f), (8, 0), (4.2f, 2.8f)).Plate(light, 0.5f, (1, -1.1f), (4.2f, -1.1f), (4.2f, 1.1f), (1, 1.1f));
    });

    internal static void AddAirlocks(Modeller m, IEnumerable<Door> doors, float coreRadius)
    {
        foreach (var door in doors)
        {
            // Height is left out to get the distance on the ground. A door at 26 with a core of
            // 10.4 gets a tube of 15.6, and none is shorter than 2.
            var reach = (door.Position with { Y = 0 }).Length();
            Airlock(m.At(door.Position).Turn(door.Heading), MathF.Max(reach - coreRadius, 2));
        }
    }

    private static void Airlock(Modeller sill, float length)
    {
        sill.Pitch(-90).Lathe(Hull, [(1.9f, 1), (1.9f, length / 2 + 0.5f), (1.9f, length)], 8);
        // Runs from 1 to length behind the door, the same stretch as the tube.
        sill.At(0, 1.76f + Proud, -length / 2 - 0.5f).Mark(Navy, 0.7f, length - 1);
        sill.NearOnly.At(0, 0, -length / 2 - 0.9f).File((int)(length / 4.5f), 3.6f, hoop => hoop.Pitch(90).Band(Steel, 2.02f, 0.5f, 8));
        sill.At(0, -Door.Height, -0.8f).Box(Hull, 4.5f, 4.4f, 1.6f, 0.55f)
            .NearOnly.Box(Slate, 1.5f, 0.15f, 0.7f).Box(GreenLight, 0.9f, 0.15f, 0.35f);
        sill.NearOnly.At(0, 0, Proud).Pitch(90).Disc(Soot, 1.7f, sides: 8);
        sill.At(0, 0, Proud * 2).Pitch(90).Disc(Orange, 1.35f, sides: 8).Up(Proud).Mark(CoolWindow, 0.9f, 0.6f);
    }
}
