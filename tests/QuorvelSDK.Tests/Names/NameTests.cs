/*
 * Checks the name lists, the random choice of names and ethnicities, and the made-up words.
 * ScriptedRandom replaces Rng.Source with fixed draws, where 0 picks the first entry and 1 the
 * last, so exact names can be expected. The order of the numbers must therefore match the order in
 * which the generator draws.
 */
using QuorvelSDK.Model;
using QuorvelSDK.Names;

namespace QuorvelSDK.Tests.Names;

public sealed class NameTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Theory]
    [InlineData(Ethnicity.American, 219, 213, 250)]
    [InlineData(Ethnicity.Arabic, 378, 406, 100)]
    [InlineData(Ethnicity.Chinese, 45, 45, 424)]
    [InlineData(Ethnicity.French, 100, 100, 100)]
    [InlineData(Ethnicity.German, 72, 64, 67)]
    [InlineData(Ethnicity.Indian, 100, 100, 99)]
    [InlineData(Ethnicity.Italian, 179, 204, 20)]
    [InlineData(Ethnicity.Japanese, 51, 51, 81)]
    [InlineData(Ethnicity.Korean, 100, 100, 170)]
    [InlineData(Ethnicity.Maori, 122, 113, 113)]
    [InlineData(Ethnicity.Nigerian, 209, 256, 40)]
    [InlineData(Ethnicity.Portuguese, 101, 100, 172)]
    [InlineData(Ethnicity.Russian, 124, 212, 181)]
    [InlineData(Ethnicity.Spanish, 100, 100, 100)]
    [InlineData(Ethnicity.Turkish, 27, 28, 40)]
    public void EveryListIsWhole(Ethnicity ethnicity, int female, int male, int surnames)
    {
        // The counts in the rows above are female, male and surnames; adding a name to a list
        // means changing its row.
        var lists = NameLists.Of(ethnicity);
        Assert.Equal((female, male, surnames), (lists.female.Count, lists.male.Count, lists.surnames.Count));
        Assert.All(lists.female.Concat(lists.male), name => Assert.DoesNotContain('ˆ', name));
    }

    [Fact]
    public void AFullNameDrawsTheGenderThenOneEthnicityForBothHalves()
    {
        // The draws are used in order for gender, ethnicity, personal name and surname. The final
        // 1 picks the last American surname, which shows that the ethnicity was drawn once and
        // kept for both halves.
        Rng.Source = new ScriptedRandom(0, 0, 0, 1);
        Assert.Equal("Abby Zuckerberg", NameGenerator.Name(Gender.Nonbinary, Ethnicity.Random));
    }

    [Fact]
    public void UndefinedValuesFallBackToAmerican()
    {
        platform.Log.ExpectError("No personal name format for 15. Defaulting to American.");
        platform.Log.ExpectError("No surname format for 15. Defaulting to American.");
        platform.Log.ExpectError("Unknown Phenotype: 5");
        // Two draws suffice, one per half of the name, since neither the undefined gender nor the
        // undefined ethnicity uses one up.
        Rng.Source = new ScriptedRandom(0, 0);

        Assert.Equal("Aaron Adams", NameGenerator.Name((Gender)3, (Ethnicity)15));
        Assert.Equal(Ethnicity.American, NameGenerator.RandomEthnicity((Phenotype)5));
    }

    [Fact]
    public void TheHighestDrawReachesTheLastEthnicityOfEveryPhenotype()
    {
        // One draw for each of the five phenotypes. A draw of exactly 1 is the edge where an index
        // could run past the end of a list.
        Rng.Source = new ScriptedRandom(1, 1, 1, 1, 1);
        Assert.Equal(
            [Ethnicity.French, Ethnicity.Korean, Ethnicity.Turkish, Ethnicity.Spanish, Ethnicity.Spanish],
            Enum.GetValues<Phenotype>().Select(NameGenerator.RandomEthnicity));
    }

    [Theory]
    [InlineData(WordGeneratorStyle.Words, "babada", "^[a-z]{4,13}$")]
    [InlineData(WordGeneratorStyle.Species, "babansa", "^[a-z]{4,15}$")]
    public void BothGrammarsMakeWords(WordGeneratorStyle style, string firstChoices, string shape)
    {
        var generator = new WordGenerator(style);
        // Zeros take the first choice at each scripted step, which fixes the first word; the 500
        // words after it are held to letters and length alone.
        Rng.Source = new ScriptedRandom(new float[9]);

        Assert.Equal(firstChoices, generator.GenerateResult());
        Assert.All(Enumerable.Range(0, 500), _ => Assert.Matches(shape, generator.GenerateResult()));
    }
}
