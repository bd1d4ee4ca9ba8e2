/*
 * Draws the space elevator in sections, and the offices and terminals that go with it. Hub,
 * LowerTower, UpperTower and Cable each work from the same ground place and find their own height
 * through the shared constants, so they fit only while those constants and the heights drawn
 * agree. Terminal and SupportColumn take a number from 1 to 6 that picks the livery, and for a
 * terminal also the roof. TowerFrame draws the lattice of both towers and returns its top, on
 * which the callers build.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>The space elevator and its modules. A module's -Z points at the hub.</summary>
public static class SpaceElevatorModels
{
    /// <summary>The heights between which the cars travel.</summary>
    public const float CarBottom = 40, CarTop = 900;

    /// <summary>
    /// These join the sections: the lower tower starts at HubHeight, and the upper one starts at
    /// LowerTowerTop. ColumnDistance and ColumnHeight fix the lean of the support columns. Changing
    /// one moves the pieces that use it, but not the literal heights inside the hub.
    /// </summary>
    internal const float HubHeight = 26, LowerTowerTop = 140, UpperTowerTop = 300, ColumnDistance = 42, ColumnHeight = 112;

    /// <summary>
    /// Used as the length of the cable and its guides and not as an exact height, since they start
    /// near the top of the hub. It must stay well above CarTop, or the upper car would hang on
    /// nothing.
    /// </summary>
    private const float CableTop = 2400;

    /// <summary>The colour of each leg, which its terminal and its column share.</summary>
    private static readonly Paint[] Liveries = [Blue, Orange, Green, Red, Violet, Cyan];

    internal static void Hub(Modeller m)
    {
        m.Up(6).Lamp(Architecture.CoolLight, 130);
        m.Lathe(Concrete, [(53, 0), (52, 0.2f), (49, 0.2f)]).Lathe(Slate.Shade(1.25f), [(49, 0), (30, 0)])
            .Up(Proud).Disc(CoolWindow, 50.8f, 50.3f);
        // The storeys add up to 8 + 3 + 7 + 7 = 25, and the ring on top is 1 high, which makes the
        // 26 of HubHeight.
        var crown = m.Rotunda(Navy, 29, 8).Lathe(Plating, [(27, 0), (23, 3), (0, 3)])
            .Rotunda(Orange, 21, 7, CoolWindow).Lathe(Hull, [(19, 0), (15, 7), (0, 7)]);
        crown.Ring(Navy, 11, 15.4f, 1).Up(-0.9f).Disc(Soot, 11).Up(Proud).Disc(CoolWindow.Lit(2), 6, 4.6f);
        m.Around(6, 0, buttress =>
            buttress.Plate(White, 2.4f, (14, 8), (28.6f, 8), (24, 16), (14, 27)).At(0, 27, 14.6f).Beacon(size: 0.7f));
        // The half step of 30 degrees sets the spokes between the buttresses. Centred at 39 and 26
        // long, they run from radius 26, inside the rotunda, to the slab's edge at 52.
        m.Turn(30).Around(6, 39, spoke =>
        {
            spoke.Box(Hull, 6.4f, 5.4f, 26, 1).Vault(CoolWindow, 1.6f, 22, 0.9f);
            spoke.Up(3).Turn(90).Around(2, 3.2f, side => side.Windows(9, 2.4f));
        });
        Terminal(m.Out(270, 80), 1);
        m.At(-58, 0, 0).Box(Plating, 22, 4.6f, 4.6f, 0.8f);
    }

    internal static void Terminal(Modeller m, int number)
    {
        // Numbers count from 1 and the array from 0. A number outside 1 to 6 throws here, before
        // anything is drawn.
        var livery = Liveries[number - 1];
        var deck = m.Apron(19.4f, Architecture.CoolLight);
        var roof = deck.Hall(livery, 17, 8, 25, storeys: 2);
        TerminalRoof(roof.At(0, 0, -3.6f), number, livery);
        var tower = roof.At(0, 0, 7.6f).Taper(Hull, 11, 6, 7, 4, 7);
        tower.Sign(livery.Lit(1), $"T{number}", 3.6f).Beacon();
        deck.Mirrored(side =>
            side.At(12.6f, 0, 0).File(2, 7.4f, dock => dock.Box(livery, 3.4f, 3, 6.4f, 0.2f).Box(Plating, 3.2f, 2, 4, 0.2f)));
    }

    internal static void SupportColumn(Modeller m, int number)
    {
        var livery = Liveries[number - 1];
        m.Up(3).Lamp(Architecture.CoolLight, 20);
        m.At(0, 9.2f, 3.2f).Sign(livery.Lit(1), $"{number}", 2.6f);
        var foot = m.Cone(Concrete, 6, 5.4f, 1, 8).Cone(Hull, 5, 3.6f, 7, 8).Cylinder(livery, 3.9f, 1.2f, sides: 8);
        // The column leans from its foot, at ColumnDistance, to about radius 9 and height 112,
        // inside the orange ring of the lower tower. That gives a run of 33 and a rise of 103, so
        // a lean of about 17.8 degrees and a length of about 108.
        var (run, rise) = (ColumnDistance - 9, ColumnHeight - 9);
        var (shaft, length) = (foot.Pitch(-float.RadiansToDegrees(MathF.Atan2(run, rise))).Up(-1), float.Hypot(run, rise));
        shaft.Cone(White, 2.8f, 1.5f, length, 6).Sphere(livery, 2.6f);
        // The first Up and the index together put the bands at one sixth to five sixths of the
        // shaft. Their radius drops by 0.22 a step, from 3.1 to 2.22, as the shaft narrows.
        shaft.Up(length / 6).Times(5, (at, i) =>
            at.Up(i * length / 6).Cylinder(livery, 3.1f - i * 0.22f, 2, sides: 6).Band(CoolWindow.Lit(2), 2.8f - i * 0.22f, 0.9f, 6));
    }

    internal static void LowerTower(Modeller m)
    {
        // The frame is 140 - 26 - 6 = 108 high and ends at 134. It narrows to 9.4, the radius at
        // which the upper tower begins, so the legs of both line up.
        TowerFrame(m.Up(HubHeight), 13, 9.4f, LowerTowerTop - HubHeight - 6, 5)
            .Lathe(Plating, [(8, -3), (15, 1)]).Up(-0.4f).Disc(Hull, 15, 8);
        Gallery(m.Up(LowerTowerTop - 5.4f), 15.4f, Navy);
        m.Up(ColumnHeight - 2).Ring(Orange, 8, 11.6f, 4);
    }

    internal static void UpperTower(Modeller m)
    {
        // Taking off 22 ends the frame at 278 and leaves room for the gallery and for spires that
        // rise 20 above it, to 298.
        var top = TowerFrame(m.Up(LowerTowerTop), 9.4f, 7.6f, UpperTowerTop - LowerTowerTop - 22, 7);
        Gallery(top, 13, Orange);
        top.Up(-3).Torus(White, 21, 1.7f).Up(-0.4f).Band(CoolWindow.Lit(2), 22.8f, 0.8f);
        top.Around(6, 0, spire => spire.Strut(Plating, 1, new(0, 0, 10), new(0, -3, 21))
            .Plate(White, 1, (8, 5), (12, 5), (8.6f, 20), (8, 20)).At(0, 20, 8.3f).Beacon(size: 0.9f));
    }

    internal static void Cable(Modeller m)
    {
        m.Up(HubHeight - 1).Cone(Steel, 4.4f, 1.6f, 6, 8).Band(Plating, 0.9f, CableTop, 4);
        m.Up(HubHeight).Row(2, 4.4f, guide => guide.Band(CoolWindow.Lit(1.6f), 0.3f, CableTop, 3));
        // Starting 4.6 down puts the car's origin near its middle. The two cars sit 3.6 to either
        // side with a radius of 2.4, so they clear the 0.9 cable and reach out to 6, within the
        // galleries' opening of 7.
        var car = new Blueprint(pod =>
            pod.Up(-4.6f).Lathe(Plating, [(0.5f, 0), (2.4f, 1.8f)]).Band(White, 2.4f, 1.6f).Band(Window.Lit(2), 2.3f, 1.4f)
            .Band(Orange, 2.4f, 1).Band(Window.Lit(2), 2.3f, 1.4f).Dome(White, 2.4f).Beacon());
        m.At(-3.6f, CarBottom, 0).Part("car1", car);
        m.At(3.6f, CarTop, 0).Part("car2", car);
    }

    internal static void AdministrationOffice(Modeller m)
    {
        var podium = m.Apron(13.6f).Hall(Navy, 17, 5.4f, 15);
        podium.Hall(Navy, 12, 11.6f, 10, storeys: 4, CoolWindow).Hall(Gold, 7.6f, 6.4f, 6.4f, storeys: 2, CoolWindow).Flag(Navy, 5);
    }

    internal static void MaterialsOffice(Modeller m)
    {
        var roof = m.Apron(13.6f).Hall(Orange, 17, 7.6f, 15, storeys: 2);
        Paint[] freight = [Blue, Orange, Green];
        roof.At(-2, 0, 0).Row(3, 3.2f, (stack, i) => stack.Stack(2 - i % 2, 2.5f, box => box.Box(freight[i], 2.8f, 2.4f, 8, 0.15f)));
        var crane = roof.At(5.4f, 0, 3).Truss(Yellow, 1.6f, 11, 6);
        crane.At(3, 0.6f, 0).Roll(90).Truss(Yellow, 1.3f, 15, 8);
        crane.Box(Hull, 2.2f, 2, 2.2f, 0.3f).Beacon();
    }

    internal static void ImmigrationOffice(Modeller m)
    {
        var roof = m.Apron(13.6f).Rotunda(Pink, 10, 6.6f);
        roof.Around(8, 8.6f, (pole, i) => pole.Flag(i % 2 == 0 ? Pink : Navy, 5));
        var globe = roof.Rotunda(Pink, 5.6f, 4).Cone(Gold, 2.6f, 0.8f, 1.6f).Up(3.8f);
        globe.Roll(20).Torus(Gold, 5.4f, 0.32f).Sphere(Blue.Lit(0.5f), 4.2f);
        // The remainder scatters the land without random numbers, so the globe is the same on each
        // build: -45, -8, 29, -14 and 23 degrees. A sphere of 1.6 at 3.1 reaches 4.7 and so stands
        // out of the 4.2 globe.
        globe.Around(5, 0, (land, i) => land.Pitch(i * 37 % 80 - 45).At(0, 0, 3.1f).Sphere(Grass.Lit(0.5f), 1.6f, 6));
    }

    internal static void SecurityOffice(Modeller m)
    {
        var deck = m.Apron(13.6f, Architecture.CoolLight);
        deck.Turn(45).Around(4, 10.2f, post =>
            post.Cone(Slate, 1.8f, 1.3f, 8, 6).Band(CoolWindow, 1.5f, 0.9f, 6).Cone(Red, 1.9f, 0.5f, 0.8f, 6).Beacon());
        var tower = deck.Hall(Red, 14, 6.4f, 14, pane: CoolWindow).Taper(Slate, 9, 9, 4.4f, 4.4f, 7)
            .Taper(CoolWindow, 5.4f, 5.4f, 7, 7, 2.2f).Box(Hull, 7.8f, 0.9f, 7.8f, 0.4f);
        tower.Row(2, 4, (siren, i) => siren.Beacon(i == 0 ? RedLight : Blue.Lit(3), 0.8f)).Antenna(5);
    }

    /// <summary>
    /// The last case serves number 6, as Terminal has by then rejected numbers outside the
    /// liveries. A seventh livery would share that roof until it got a case.
    /// </summary>
    private static Modeller TerminalRoof(Modeller m, int number, Paint livery) => number switch
    {
        1 => m.Box(Grass, 11, 0.2f, 14).File(3, 4.4f, bed => bed.Row(2, 4.6f, plot => plot.Tree(3.6f))).GlassVault(6, 15, 5),
        2 => m.Row(3, 4.4f, silo => silo.File(2, 6.4f, at => at.Tank(livery, 1.9f, 4))),
        3 => m.Cylinder(Grass, 6.4f, 0.3f).Around(5, 3.2f, plot => plot.Fir(4)).Geodesic(6.8f, 6.4f, 10, 3),
        4 => m.Cone(Plating, 4, 6, 1.6f, 8).LandingPad(livery, 7, "H"),
        5 => m.File(3, 4.8f, sail => sail.Plate(White, 13, (-2.4f, 0), (2.2f, 0), (2.6f, 5)).At(0, 5, 2.6f).Box(livery, 13.4f, 0.5f, 0.7f)),
        _ => m.Rotunda(livery, 5.4f, 4, CoolWindow).Turn(200).MountedDish(4.4f),
    };

    /// <summary>Six legs with hoops and braces, open in the middle for the cars.</summary>
    private static Modeller TowerFrame(Modeller m, float radius, float topRadius, float height, int bays)
    {
        // The cast matters, because level / bays on whole numbers would be 0 until the top. In the
        // lower tower, level 1 of 5 has radius 12.28 and height 21.6.
        Vector3 Node(int leg, int level) => Polar(leg * 60, float.Lerp(radius, topRadius, (float)level / bays), height * level / bays);
        // Each of the six turns draws one leg and the bracing to the next, so no leg is drawn
        // twice. Hoops go at level + 1, which leaves the foot without one and closes the top.
        m.Around(6, 0, side => side.Strut(White, 2.4f, Node(0, 0), Node(0, bays)).Times(bays, (bay, level) => bay
            .Strut(Steel, 0.8f, Node(0, level), Node(1, level + 1)).Strut(Steel, 0.8f, Node(1, level), Node(0, level + 1))
            .Strut(level % 2 == 0 ? CoolWindow : Navy, 1.4f, Node(0, level + 1), Node(1, level + 1))));
        return m.Up(height);
    }

    private static void Gallery(Modeller m, float radius, Paint accent)
    {
        // The profile ends where it began, which closes the gallery into a solid ring with a hole
        // of radius 7 for the cars.
        m.Lathe(Hull, [(7, 0), (radius, 0), (radius, 4.4f), (radius - 1.4f, 5.6f), (7, 5.6f), (7, 0)]);
        m.Up(1).WindowRing(radius, 30, 1.8f).Up(2.4f).Band(accent, radius + Proud, 0.9f);
    }
}
