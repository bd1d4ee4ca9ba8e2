/*
 * Describes the rover and its wheel as two static blueprints, the wheel being a named part of the
 * rover. Build instantiates the rover, then finds the wheels again by that name and hands them to
 * a RollingWheels component, which turns them as the model moves. WheelRadius serves the shape,
 * the axle height and the rolling alike, so the three stay in step.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Scenes;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Vehicles;

/// <summary>The six-wheeled expedition rover, larger than life as the region map shows it. It faces +Z.</summary>
public static class RoverModel
{
    private const float WheelRadius = 1.5f;
    private const string WheelName = "wheel";

    /// <summary>
    /// The roll lays the axis sideways, and -0.6 is half the width of 1.2, which centres the wheel
    /// on its pivot. The hub then runs from -0.7 to 0.7 and stands out by 0.1 on both sides.
    /// </summary>
    private static readonly Blueprint Wheel = new(m => m.Roll(90).Up(-0.6f).Around(8, WheelRadius, tread => tread.Box(Slate, 0.5f, 1.2f, 0.25f))
        .Cylinder(Soot, WheelRadius, 1.2f).Up(-1.3f).Cylinder(Plating, 0.75f, 1.4f, sides: 6));

    private static readonly Blueprint Rover = new(m =>
    {
        // Axles one wheel radius up let the wheels touch the ground. Three axles with two ends
        // make six wheels.
        m.Up(WheelRadius).File(3, 3.8f, axle => axle.Strut(Steel, 0.6f, new(-3, 0, 0), new(3, 0, 0)).Row(2, 6.4f, end => end.Part(WheelName, Wheel)));
        var deck = m.Up(1.7f).Box(Slate, 4.4f, 1.3f, 11, 0.3f).Box(Orange, 6.2f, 0.4f, 11.4f, 0.2f);
        Cab(deck);
        deck.At(0, 0, -4.2f).Row(2, 2.4f, tank => tank.Tank(Blue, 0.95f, 1.6f));
        m.At(0, 3, 13).Lamp(Floodlight.Color, 22);
    })
    { IsOnGround = true, FarBelow = 0.04f };

    /// <summary>Of a box that stands on the pivot and holds the rover.</summary>
    public static Vector3 Size => new(8, 8, 12);

    public static void Build(SceneObject root)
    {
        var model = Rover.Instantiate("Rover", root);
        // Only direct children are searched, so the wheels must stay immediate parts of the model.
        model.Add(new RollingWheels([.. model.Children.Where(child => child.Name == WheelName)], WheelRadius));
    }

    private static void Cab(Modeller m)
    {
        m.Plate(White, 5, (-2.8f, 0), (5.4f, 0), (5.8f, 0.9f), (4.2f, 3), (-2.3f, 3), (-2.8f, 2.4f));
        m.Plate(Windscreen, 4.2f, (4, 1.2f), (5.7f, 1.2f), (4.45f, 2.85f));
        m.Turn(90).Around(2, 2.5f, side => side.Up(1.8f).Windows(3, 1.4f, 0.9f));
        m.At(0, 0.25f, 5.6f).Row(2, 3.4f, lamp => lamp.Box(Floodlight, 0.9f, 0.45f, 0.4f));
        m.At(0, 3.3f, 1.9f).SolarArray(3, 3, 1.25f);
        m.At(1, 3, -1.4f).Turn(150).MountedDish(1.2f);
        m.At(-1.7f, 3, -1.6f).Antenna(3);
    }
}
