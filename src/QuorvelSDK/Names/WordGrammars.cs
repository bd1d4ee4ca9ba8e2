/*
 * Holds the two rule sets that WordGenerator expands, starting at "name", until only terminals are
 * left. Length alone tells the two kinds of piece apart: one of up to three letters is output as
 * it stands, and a longer one is looked up as a key. A new symbol therefore needs a name of at
 * least four letters and an entry in the same dictionary. Alternatives are drawn by position, so
 * repeating one raises its chance.
 */
namespace QuorvelSDK.Names;

/// <summary>Each symbol's alternatives. An alternative is a comma-separated run of symbols and of terminals of up to three letters.</summary>
internal static class WordGrammars
{
    /// <summary>
    /// One possible expansion: the start gives "b" and "a", a single middle gives "l" and "o", and
    /// the end gives "n", which makes "balon".
    /// </summary>
    public static readonly Dictionary<string, string[]> Words = new()
    {
        ["name"] = ["nameStart,nameMiddle0to3,nameEnd"],
        ["nameMiddle0to3"] = ["nameMiddle", "nameMiddle", "nameMiddle", "nameMiddle,nameMiddle", "nameMiddle,nameMiddle"],
        ["nameStart"] = ["nsCons,nsVowel", "nsVowel"],
        ["nameMiddle"] = ["nmCons,nmVowel"],
        ["nameEnd"] = ["neCons,neVowel", "neCons", "neCons"],
        ["nsCons"] = ["b", "d", "g", "gr", "k", "l", "m", "n", "p", "r", "s", "st", "t", "th", "v", "z"],
        ["nmCons"] = ["b", "d", "f", "g", "gr", "k", "l", "ll", "m", "n", "p", "r", "rs", "s", "st", "t", "th", "v", "w", "z"],
        ["neCons"] = ["d", "l", "n", "nt", "r", "s", "t"],
        ["nsVowel"] = ["a", "e", "i", "o", "u"],
        ["nmVowel"] = ["a", "e", "i", "o", "u"],
        ["neVowel"] = ["a", "e", "ey", "i", "o", "oi", "u", "y"],
        ["tick"] = ["'"],
    };

    /// <summary>
    /// With the first and last alternatives drawn half as often, as WordGenerator.Choose notes, two
    /// middle syllables come up in one word of eight here, against three of eight in Words.
    /// </summary>
    public static readonly Dictionary<string, string[]> Species = new()
    {
        ["name"] = ["nameStart,nameMiddle0to3,nameEnd"],
        ["nameMiddle0to3"] = ["nameMiddle", "nameMiddle", "nameMiddle", "nameMiddle", "nameMiddle,nameMiddle"],
        ["nameStart"] = ["nsCons,nsVowel", "nsVowel"],
        ["nameMiddle"] = ["nmCons,nmVowel"],
        ["nameEnd"] = ["neCons,neVowel", "neCons", "neCons"],
        ["nsCons"] = ["b", "d", "g", "gr", "l", "m", "n", "p", "ph", "r", "s", "sph", "st", "t", "tr", "v"],
        ["nmCons"] = ["b", "c", "d", "f", "g", "gr", "l", "m", "n", "p", "r", "rs", "s", "st", "t", "th", "tr", "v"],
        ["neCons"] = ["ns", "ns", "ns", "ns", "nx", "r", "s", "x"],
        ["nsVowel"] = ["a", "ae", "e", "iu", "o"],
        ["nmVowel"] = ["a", "e", "i", "o", "u", "y"],
        ["neVowel"] = ["a", "ae", "e", "i", "o", "u"],
        ["tick"] = ["'"],
    };
}
