/*
 * Pins down the JSON that FieldJson writes for saved objects and what it accepts back. The nested
 * classes are the samples: Root and Leaf cover field selection, defaults and load hooks, while
 * Loop and Holder are shapes that must be refused.
 */
using System.Numerics;
using System.Text.Json;

namespace Pelmarch.Platform.Tests;

public sealed class FieldJsonTests
{
    /// <summary>
    /// The enum is written as its number, and null becomes an empty string, a default Leaf or an
    /// empty list. The readonly field, the [NotSaved] field and the properties are left out.
    /// </summary>
    [Fact]
    public void WritesSavedFieldsBaseClassFirstAndNullsAsDefaults() => Assert.Equal(
        """{"id":"","day":5,"_secret":7,"place":{"x":1,"y":2.5,"z":3},"tags":["new"],"leaf":{"amount":0},"leaves":[]}""",
        FieldJson.Serialize(new Root()));

    [Fact]
    public void ReadingReplacesListsKeepsDefaultsIgnoresStrangersAndFinishesChildrenFirst()
    {
        var root = FieldJson.Deserialize<Root>("""{"leaves":[{"amount":2},{"amount":3e0}],"odd":{"a":[1]},"tags":["old"],"place":null}""");

        Assert.Equal(["old"], root.tags);
        Assert.Equal((DayOfWeek.Friday, new Vector3(1, 2.5f, 3)), (root.day, root.place));
        // The leaves double to 4 and 6, and Root sums them in its own hook. The total is 10 only
        // if the hooks of the children ran before it.
        Assert.Equal(10, root.Total);
    }

    /// <summary>
    /// NaN and infinity have no number form in standard JSON, and 0.1 + 0.2 shows up any rounding
    /// in the written digits.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(0.1 + 0.2)]
    public void EveryNumberSurvives(double amount) =>
        Assert.Equal(amount, FieldJson.Deserialize<Leaf>(FieldJson.Serialize(new Leaf { amount = amount })).amount);

    /// <summary>
    /// Besides broken syntax, this covers a bare null, a number where a list belongs, 1e12 for an
    /// int field, and a second value after the first.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"tags":["a" """)]
    [InlineData("""{"tags":3}""")]
    [InlineData("""{"_secret":1e12}""")]
    [InlineData("{} {}")]
    public void DamagedTextIsRefused(string json) => Assert.ThrowsAny<JsonException>(() => FieldJson.Deserialize<Root>(json));

    [Fact]
    public void WhatHasNoJsonFormThrows()
    {
        // The next field is null here, yet writing is refused: the type itself is what counts,
        // since null is written as a default object and that would never end.
        Assert.Contains("cycle", Assert.Throws<NotSupportedException>(() => FieldJson.Serialize(new Loop())).Message);
        Assert.Contains("Holder.map", Assert.Throws<NotSupportedException>(() => FieldJson.Serialize(new Holder())).Message);
    }

    public class Base
    {
        public string? id;
    }

    public sealed class Root : Base, ISaveHooks
    {
        public readonly int fixedValue = 1;
        public DayOfWeek day = DayOfWeek.Friday;
        [Saved] private int _secret = 7;
        [NotSaved] public int cache;
        public Vector3 place = new(1, 2.5f, 3);
        public List<string> tags = ["new"];
        public Leaf? leaf;
        public Leaf[]? leaves;

        public double Total { get; private set; }

        public int Secret => _secret;

        public void OnAfterDeserialize() => Total = leaves?.Sum(item => item.Doubled) ?? 0;
    }

    public sealed class Leaf : ISaveHooks
    {
        public double amount;

        public double Doubled { get; private set; }

        public void OnAfterDeserialize() => Doubled = 2 * amount;
    }

    public sealed class Loop
    {
        public Loop? next;
    }

    public sealed class Holder
    {
        public Dictionary<string, int> map = [];
    }
}
