/*
 * Describes the shuttle once, as a static blueprint with two uses: Build makes a craft of it, and
 * BuildMarker makes a plain enlarged instance for the map. The callback places the nozzle marker
 * and the fuselage, then one engine at each of four places. Fuselage and Engine only add shapes to
 * the place they are given.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Scenes;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Vehicles;

/// <summary>The mining shuttle: a cab and an ore hopper slung between four lift engines. It faces +Z.</summary>
public static class ShuttleModel
{
    /// <summary>On the region map things are drawn larger than life.</summary>
    private const float MapScale = 1.7f;

    private static readonly Blueprint Shuttle = new(m =>
    {
        m.Up(0.8f).Marker(Craft.Nozzle);
        Fuselage(m.Up(1));
        // Two engines in file, mirrored to the other side, make the four.
        m.Mirrored(side => side.File(2, 4, at => Engine(at.At(2.7f, 0, -0.3f))));
    })
    { FarBelow = 0.04f };

    public static Craft Build(SceneObject root) => Craft.Build(root, Shuttle, new Vector3(7.5f, 4.5f, 8), flameRadius: 1.1f);

    /// <summary>The shuttle as the region map shows it.</summary>
    public static void BuildMarker(SceneObject root) => Shuttle.Instantiate("Shuttle", root).LocalScale = new Vector3(MapScale);

    private static void Fuselage(Modeller m)
    {
        m.Plate(Hull, 2.8f, (0.8f, 0), (3.2f, 0), (4, 0.8f), (2.7f, 2.3f), (0.8f, 2.3f));
        m.Plate(Windscreen, 2.3f, (2.6f, 1), (3.9f, 1.05f), (2.9f, 2.2f));
        // At 2.92 this is wider than the hull's 2.8, so the glass shows by 0.06 on either side as
        // the cab's side windows.
        m.Plate(DarkGlass, 2.92f, (1.7f, 1.2f), (3.2f, 1.2f), (2.6f, 1.95f), (1.7f, 1.95f));
        m.At(0, 0.5f, 3.75f).Row(2, 1.8f, lamp => lamp.Box(Floodlight, 0.5f, 0.25f, 0.3f));
        var rim = m.At(0, 0, -1.1f).Taper(Orange, 2.2f, 3.2f, 3.1f, 3.8f, 1.3f).Box(Orange, 3.1f, 0.8f, 3.8f).Box(Slate, 3.3f, 0.25f, 4);
        // The slight lift keeps the dark opening from lying in the same plane as the rim.
        rim.Up(Fittings.Proud).Mark(Soot, 2.7f, 3.4f).File(3, 1, at => at.Row(2, 1.1f, (lump, i) => lump.Boulder(Soil, 0.6f, i + 2)));
        m.Mirrored(side => side.At(1.1f, 1.2f, -3).Roll(-18).Plate(Hull, 0.2f, (0.3f, 0), (-0.9f, 0.5f), (-1.2f, 2.2f), (-0.5f, 2.2f)));
        m.At(0, 2.3f, 1.5f).Beacon(size: 0.22f);
    }

    private static void Engine(Modeller m)
    {
        m.Cone(Slate, 0.5f, 0.2f, 0.2f, 6).Band(Steel, 0.13f, 0.9f, 4).Cone(Soot, 0.8f, 0.6f, 0.4f)
            .Cylinder(Hull, 0.88f, 0.9f).Cylinder(Orange, 0.88f, 0.3f).Dome(Slate, 0.7f, 0.35f);
        // The strut reaches 1.5 inwards from an engine at 2.7 and so ends at 1.2, inside the
        // hull's half width of 1.4.
        m.Strut(Slate, 0.55f, new(0, 2, 0), new(-1.5f, 2.4f, 0));
    }
}
