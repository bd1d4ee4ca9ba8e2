/*
 * Keeps one blueprint for each kind of crate, keyed by name, and builds them all from the same
 * recipe with another colour and label. Names lists the keys that Of accepts; Of throws for any
 * other name.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Fittings;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities;

/// <summary>The containers that a storage yard stacks, each centred on its pivot and known by its colour and lettering.</summary>
public static class Crates
{
    private const float Width = 6.6f, Height = 3.1f, Depth = 3.6f;

    private static readonly Dictionary<string, Blueprint> ByName = new()
    {
        ["Crate_IronOre"] = Crate(0x9A4B36, "FE"),
        ["Crate_CopperOre"] = Crate(0x3E9C88, "CU"),
        ["Crate_UraniumOre"] = Crate(0x7A8B35, "U"),
        ["Crate_Ice"] = Crate(0x7CC4E8, "ICE"),
        ["Crate_Crops"] = Crate(0x58B24C, "VEG"),
        ["Crate_Metal"] = Crate(0x7F8A97, "MET"),
        ["Crate_BioPolymers"] = Crate(0x8E62D9, "BIO"),
        ["Crate_EnrichedUranium"] = Crate(0xD9B220, "235"),
        ["Crate_RepairKit"] = Crate(0xD5443A, "+"),
        ["Crate_Electronics"] = Crate(0x2F6FC4, "CPU"),
        ["Crate_Rover"] = Crate(0xEA7F2C, "ROV"),
        ["Crate_Shuttle"] = Crate(0x2F4570, "JET"),
        ["Crate_VenusianGlass"] = Crate(0xE66E9C, "GLS"),
        ["Crate_Drill"] = Crate(0x3F444E, "BIT"),
    };

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    public static Blueprint Of(string name) => ByName[name];

    private static Blueprint Crate(uint rgb, string label) => new(m =>
    {
        var paint = Paint.Hex(rgb, 0.15f);
        // Shapes are built upwards, so starting half the height down centres the crate on its
        // pivot, from -1.55 to 1.55.
        var foot = m.Up(-Height / 2);
        // Frames 0.4 thick with their middles 6.2 apart make up the full width of 6.6.
        foot.Row(2, Width - 0.4f, frame => frame.Box(Plating, 0.4f, Height, Depth));
        foot.Box(paint, Width - 0.2f, Height - 0.15f, Depth - 0.3f).DeckLetters(White, label, 1.8f);
        // The painted box is 0.3 less deep than the crate, so its face is at 1.65; Proud lifts the
        // letters and ribs off it.
        m.Around(2, Depth / 2 - 0.15f + Proud, side =>
            side.Letters(White, label, 1.4f).Row(2, 4.8f, rib => rib.Panel(paint.Shade(0.7f), 0.3f, 2.6f)));
    });
}
