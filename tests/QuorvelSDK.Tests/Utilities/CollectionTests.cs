/*
 * Checks the list helpers, the enum and reflection helpers and the performance timer, mostly at
 * their edges: empty lists, duplicates, missing items and unknown names. Random draws, frames and
 * time are driven by hand through Rng.Source and the TestPlatform, so results are exact.
 */
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Tests.Utilities;

public sealed class CollectionTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void RemovalsTakeOneItemAtATime()
    {
        List<string> list = ["a", "b", "a", "c", "a"];
        // Each argument removes one match from the front: two of the three "a" go, and the absent
        // "d" is ignored.
        list.RemoveMultiple("a", "a", "d");
        Assert.Equal(["b", "c", "a"], list);

        list.RemoveWithDelay("b");
        Assert.Contains("b", list);
        // The item stays until frames have run, which lets a caller go on using the list in the
        // current frame.
        platform.Frames();
        Assert.Equal(["c", "a"], list);

        // Asking for more removals than there are items empties the list, and the helpers then
        // return null where LINQ's Last would throw.
        list.RemoveRandom(5);
        Assert.Null(list.Last());
        Assert.Null(list.Random());
    }

    [Fact]
    public void ShuffleWorksInPlace()
    {
        List<int> list = [1, 2, 3];
        // With the highest draws, swapping each place in turn with the last gives [3, 2, 1] and
        // then [3, 1, 2].
        Rng.Source = new ScriptedRandom(1, 1, 1);
        list.Shuffle();
        Assert.Equal([3, 1, 2], list);
    }

    [Fact]
    public void ExcludingLeavesOutTheFirstEqualItemOnly()
    {
        // One "x" is excluded and its equal twin can still be chosen.
        Assert.Equal("x", new List<string> { "x", "x" }.RandomExcluding("x"));
        platform.Log.ExpectError("Excluded object is the only one in the list");
        Assert.Null(new List<string> { "x" }.RandomExcluding("x"));
    }

    [Fact]
    public void EnumerationsListNegativeValuesLast()
    {
        // .NET orders enum values by their unsigned bits, so the negative Random comes after the
        // others.
        Assert.Equal([Gender.Female, Gender.Nonbinary, Gender.Random], EnumUtils.EntriesExcluding(Gender.Male));
        Assert.Equal(Gender.Male, EnumUtils.FromString<Gender>("MALE"));
        Assert.Equal((true, false), (EnumUtils.IsDefined<Gender>("male", true), EnumUtils.IsDefined<Gender>("male", false)));
    }

    [Fact]
    public void TypesAreNamedAndFoundByName()
    {
        Assert.Equal("List<Int32>[]", TypeExtensions.PrettyTypeName<List<int>[]>());
        // The names are plain strings, so renaming the class or field breaks this test without a
        // compile error.
        Assert.Equal("Temporary/", ReflectionTools.GetField("QuorvelSDK.Model.Archiver", "TempFolderName"));
        Assert.Throws<MissingMethodException>(() => ReflectionTools.CallMethod("QuorvelSDK.Model.Archiver", "Nothing"));
    }

    [Fact]
    public void TheLatestTimerMeasuresStepsAndTheWhole()
    {
        // The constructor publishes the new timer as PerformanceTimer.instance, so the result can
        // be dropped.
        _ = new PerformanceTimer();
        platform.Clock.Advance(1);
        Assert.Equal(1000, PerformanceTimer.instance.MillisecondsSinceLastCheck);
        platform.Clock.Advance(2);
        // Reading the step time above restarted it, so the step is 2 seconds while the whole is 3.
        Assert.Equal((2000, 3000), (PerformanceTimer.instance.MillisecondsSinceLastCheck, PerformanceTimer.instance.MillisecondsSinceStart));
    }
}
