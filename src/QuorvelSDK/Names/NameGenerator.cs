/*
 * Turns a requested gender and ethnicity into concrete values and draws names from the matching
 * NameLists. Name resolves both values once and hands them on; PersonalName and Surname resolve
 * again for callers who use them directly, which leaves a concrete value as it is. RandomEthnicity
 * is a separate path that goes from a phenotype, through a table, to an ethnicity that can then be
 * passed to Name.
 */
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;
using static QuorvelSDK.Names.Ethnicity;

namespace QuorvelSDK.Names;

/// <summary>Draws people's names, and the gender and origin to draw them for.</summary>
public static class NameGenerator
{
    private static readonly Dictionary<Phenotype, Ethnicity[]> ethnicitiesByPhenotype = new()
    {
        [Phenotype.African] = [American, Arabic, Nigerian, French],
        [Phenotype.EastAsian] = [American, Chinese, Japanese, Korean],
        [Phenotype.Equatorial] = [American, Arabic, Indian, Portuguese, Spanish, Turkish],
        [Phenotype.European] = [American, French, German, Italian, Portuguese, Russian, Spanish],
        [Phenotype.Polynesian] = [American, Maori, Spanish],
    };

    /// <summary>A given name and a surname of one ethnicity.</summary>
    public static string Name(Gender gender, Ethnicity ethnicity)
    {
        gender = Resolve(gender);
        // Must come before the two draws: with Random passed on, the given name and the surname
        // would each draw an ethnicity of their own and could disagree.
        ethnicity = Resolve(ethnicity);
        return $"{PersonalName(gender, ethnicity)} {Surname(ethnicity)}";
    }

    public static string PersonalName(Gender gender, Ethnicity ethnicity)
    {
        gender = Resolve(gender);
        var lists = ListsOf(Resolve(ethnicity), "personal name");
        return (gender == Gender.Female ? lists.female : lists.male).Random()!;
    }

    public static string Surname(Ethnicity ethnicity) => ListsOf(Resolve(ethnicity), "surname").surnames.Random()!;

    public static Gender RandomGender() => EnumUtils.RandomizeExcluding(Gender.Random, Gender.Nonbinary);

    public static Phenotype RandomPhenotype() => EnumUtils.Randomize<Phenotype>();

    public static Ethnicity RandomEthnicity(Phenotype phenotype)
    {
        if (!ethnicitiesByPhenotype.TryGetValue(phenotype, out var ethnicities))
        {
            Log.Error($"Unknown Phenotype: {phenotype}");
            return American;
        }

        var options = new WeightedRandom<Ethnicity>();
        foreach (var ethnicity in ethnicities)
        {
            // Equal weights give each listed ethnicity the same chance, such as one in three for
            // Polynesian.
            options.Add(ethnicity, 1);
        }

        return options.Result();
    }

    /// <summary>
    /// The lists know only female and male names, so Nonbinary is also drawn as one of the other
    /// genders.
    /// </summary>
    private static Gender Resolve(Gender gender) => gender is Gender.Random or Gender.Nonbinary ? RandomGender() : gender;

    private static Ethnicity Resolve(Ethnicity ethnicity) =>
        ethnicity == Ethnicity.Random ? EnumUtils.RandomizeExcluding(Ethnicity.Random) : ethnicity;

    private static NameLists ListsOf(Ethnicity ethnicity, string kindOfName)
    {
        // Random is a defined value and passes this test, so callers resolve it first; otherwise
        // the lookup would be for Names/Random.json. An undefined number, such as 99, gets an
        // error line and the American lists.
        if (Enum.IsDefined(ethnicity))
        {
            return NameLists.Of(ethnicity);
        }

        Log.Error($"No {kindOfName} format for {ethnicity}. Defaulting to American.");
        return NameLists.Of(American);
    }
}
