/*
 * Builds the algae farm, the algae tanks, the greenhouse and the cafeteria on the Modeller passed
 * in. Each public method is complete in itself; Greenhouse calls GrowingVault once for each of its
 * four beds. Skimmers, tank contents and the cafeteria sign are made as named parts, apart from
 * the fixed shapes, so that they can be found and moved in the finished model. The smoke markers
 * are named for the same kind of lookup.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities.Models;

/// <summary>What grows, stores and serves food.</summary>
internal static class FoodModels
{
    /// <summary>
    /// Also colours a layer of the cafeteria's sign, so a change here shows beyond the algae
    /// buildings.
    /// </summary>
    private static readonly Paint Algae = Paint.Hex(0x389E2A, 0.6f).Lit(0.5f);

    /// <summary>Where the animator expects each skimmer.</summary>
    private static readonly (float X, float Z)[] SkimmerStarts =
        [(9.297776f, 9.542198f), (9.297776f, 12.14748f), (-1.331893f, 9.542198f), (-1.331893f, 12.14748f)];

    public static void AlgaeFarm(Modeller m)
    {
        var deck = m.At(0, 0, 1.6f).Slab(23, 25.4f, Color.Hex(0xC0FFA0)).At(0, 0, -1.6f);
        var roof = deck.Hall(Green, 19, 5, 9);
        // Up(-6.8f) undoes the lift of 6.2 and the rail's height of 0.6, so the tubes start on the
        // roof. They are 0.8 + 4.6 + 0.9 = 6.3 tall and end 0.1 inside the rail.
        roof.At(-1.4f, 0, 0).File(2, 3.2f, bank => bank.Up(6.2f).Box(White, 13.4f, 0.6f, 1).Up(-6.8f).Row(6, 2.2f, tube =>
            tube.Band(Steel, 0.95f, 0.8f).Band(Algae, 0.8f, 4.6f).Cone(White, 0.95f, 0.4f, 0.9f)));
        roof.At(7, 0, 1).Chimney(Green, 0.9f, 8).Marker("smokeColumn");
        deck.At(0, 0, -7.6f).Row(2, 13, side => side.File(3, 1.7f, tube => tube.Up(1).Turn(90).Capsule(Algae, White, 0.72f, 6.4f)));
        var skimmer = new Blueprint(prop => prop.Box(White, 0.8f, 0.5f, 2.5f).Box(Yellow, 0.7f, 0.5f, 0.9f));
        // The order of SkimmerStarts gives the names tankProp1 to tankProp4, so reordering it
        // swaps which skimmer has which name.
        foreach (var (index, (x, z)) in SkimmerStarts.Index())
        {
            // Placed from m and not from deck, because the start positions are measured from the
            // model's own origin.
            m.At(x, 1.410252f, z).Part($"tankProp{index + 1}", skimmer);
            // Only the sign of x picks the tank: 9.30 gives one centred on 5.3, from 0.4 to 10.2,
            // and -1.33 gives its twin on the other side.
            m.At(MathF.Sign(x) * 5.3f, 0, z).Box(Hull, 9.8f, 1.35f, 2.5f).Up(Proud).Mark(Algae, 9.2f, 1.9f);
        }

        deck.At(0, 0, 8.4f).Row(2, 10, feed => feed.Overpass(Green, 0.35f, 3, new(0, 1.6f, -4.4f)));
    }

    public static void AlgaeTanks(Modeller m)
    {
        var deck = m.Apron(13.6f, Color.Hex(0xC0FFA0));
        deck.Rotunda(Green, 3.7f, 9.6f).Dome(Plating, 2.8f, 1.4f).Antenna(2);
        var contents = new Blueprint(level => WaterModels.Liquid(level.Up(3), Algae, 3.05f, 5));
        m.Turn(45).Around(4, 7.9f, place =>
        {
            place.Cylinder(Hull, 3.7f, 2.2f, 0.3f).GlassTank(Green, 3.25f, 5.4f).Overpass(Green, 0.36f, 1.4f, new(0, 0.4f, -5.4f));
            // All four parts share one name, so FacilityRig.Parts returns them together.
            place.Up(2.5f).Part("tankContents", contents);
        });
    }

    public static void Greenhouse(Modeller m)
    {
        var deck = m.Slab(38, 36, Color.Hex(0xF0C8FF));
        var spine = deck.Hall(Green, 34, 5.4f, 7);
        spine.Rotunda(Green, 3.3f, 4).Dome(Glass, 2.8f);
        spine.Up(4).Tree(2.4f);
        spine.Row(2, 17, side => side.Up(0.7f).Pitch(-20).SolarArray(5, 2, 1.5f));
        spine.At(14.4f, 0, 0).Chimney(Green, 0.9f, 6).Marker("smokeColumn");
        spine.At(-14.4f, 0, 0).Tank(Blue, 1.5f, 2.6f);
        Paint[] crops = [Leaf, Yellow.Lit(0.15f), Red.Lit(0.15f), Grass];
        // Two halves of two places index the four crops: half 1, place 0 takes crops[2], the red
        // one.
        deck.Around(2, 10, (side, half) => side.Row(2, 19.4f, (place, i) => GrowingVault(place, crops[half * 2 + i])));
    }

    public static void Cafeteria(Modeller m)
    {
        var deck = m.Apron(19);
        var roof = deck.Rotunda(Green, 7.4f, 8);
        deck.Turn(60).Around(3, 10.2f, lobe =>
        {
            // Standing at 1.5 and 2.6 tall, the mullions match the window band, which starts at
            // 0.9 + 0.6 and has the same height.
            lobe.Up(1.5f).Around(12, 6.05f, mullion => mullion.Box(White, 0.35f, 2.6f, 0.3f));
            var awning = lobe.Cylinder(Hull, 6.3f, 0.9f).Cylinder(Red, 6.35f, 0.6f).Band(Window, 6, 2.6f);
            // Twelve stripes of 30 degrees close the circle, and an even count keeps two of one
            // colour from meeting. A new count needs a new angle.
            awning.Around(12, 0, (stripe, i) => stripe.Skin(i % 2 == 0 ? Red : White,
                [[Polar(0, 7, -0.5f), Polar(30, 7, -0.5f)], [Polar(0, 7), Polar(30, 7)], [Polar(0, 4.4f, 1.3f), Polar(30, 4.4f, 1.3f)]]));
            awning.Up(1.1f).Cylinder(Hull, 4.6f, 0.5f).Dome(Plating, 3.8f, 1).Up(-0.2f).Dome(Window, 1.3f, 0.7f);
        });
        roof.Out(20, 4.8f).Chimney(Green, 0.8f, 4).Marker("smokeColumn");
        roof.Cone(Plating, 3.2f, 0.7f, 1.4f).Band(Steel, 0.5f, 1.4f).Part("rotatingSign", sign =>
        {
            var bun = Paint.Hex(0xE0A050).Lit(0.35f);
            // Each layer rests on the one before, so the order of the calls is the order of the
            // burger from bottom to top.
            sign.Sign(Ember, "EAT", 2.2f).Cylinder(bun, 2.7f, 0.8f, 0.2f).Cylinder(Soil, 2.9f, 0.7f)
                .Cylinder(Yellow.Lit(0.35f), 3.5f, 0.15f, sides: 4)
                .Cylinder(Algae, 3.1f, 0.3f, sides: 9).Cylinder(Red, 2.7f, 0.3f).Dome(bun, 2.8f, 1.7f);
        });
    }

    private static void GrowingVault(Modeller m, Paint crop)
    {
        var bed = m.Box(Hull, 13.6f, 1.4f, 13.4f, 0.3f);
        bed.Up(Proud).Mark(Soil, 12, 12.4f);
        // Five rows of five make 25 plants a bed and 100 in the greenhouse, so any detail added to
        // a plant counts a hundredfold.
        bed.Row(5, 2.2f, row => row.Taper(Leaf, 1.5f, 11.6f, 0.8f, 11.2f, 0.7f).NearOnly.File(5, 2.3f, plant =>
            plant.Up(-0.2f).Cone(crop, 0.75f, 0.3f, 0.9f, 4)));
        bed.Up(4.6f).Row(2, 5, lamp => lamp.Box(Paint.Hex(0xD040B0).Lit(2), 0.35f, 0.3f, 11));
        bed.GlassVault(6.3f, 12.8f, 5);
    }
}
