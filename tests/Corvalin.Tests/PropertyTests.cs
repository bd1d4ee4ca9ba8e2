namespace Corvalin.Tests;

/// <summary>
/// Checks how SDK.Properties stores and returns typed values, both in memory and permanently across
/// a relaunch. A permanent entry in Preferences is text, with its type's name under a second key
/// ending in ".type".
/// </summary>
public sealed class PropertyTests : SdkTest
{
    /// <summary>
    /// Each value fixes T. The sum 0.1 + 0.2 is not exactly 0.3, so it comes back equal only if no
    /// digits are lost.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData(7)]
    [InlineData((short)-2)]
    [InlineData(long.MinValue)]
    [InlineData(0.1f)]
    [InlineData(0.1 + 0.2)]
    public void A_permanent_value_comes_back_exactly<T>(T value)
    {
        SDK.Properties.Set("SomeValue", value, permanent: true);
        Machine.Relaunch();

        // The plain read gives the default because only the permanent copy outlives the relaunch.
        Assert.Equal(default, SDK.Properties.Get<T>("some_value"));
        Assert.Equal(value, SDK.Properties.Get<T>("some_value", permanent: true));
        Assert.Equal(value, PropertyStorage.ChangedProps["some_value"]);
    }

    [Fact]
    public void A_read_of_the_wrong_type_is_reported_and_harms_nothing()
    {
        // The first message comes from the value in memory, the second from the permanent one
        // after the relaunch. Both reads return 0, and the stored 5 stays readable as an int.
        Machine.Log.ExpectError("Attempted to get 'count' as type 'Int64', but its type is 'Int32'.");
        Machine.Log.ExpectError("Attempted to get cached 'count' with as type 'Double', but its type is 'Int32'.");
        SDK.Properties.Set("count", 5, permanent: true);

        Assert.Equal(0, SDK.Properties.Get<long>("count"));
        Machine.Relaunch();
        Assert.Equal(0, SDK.Properties.Get<double>("count", permanent: true));
        Assert.Equal(5, SDK.Properties.Get<int>("count", permanent: true));
    }

    [Fact]
    public void Entries_written_without_a_type_are_migrated()
    {
        Preferences.SetInt("corvalin.sdk.whole", 5);
        Preferences.SetFloat("corvalin.sdk.user_total_spend", 2.5f);
        Preferences.SetString("corvalin.sdk.digits", "12");

        // With no type stored, the type asked for decides: the int 5 is rewritten as the text "5"
        // marked Int64. The string "12" stays a string.
        Assert.Equal(5, SDK.Properties.Get<long>("whole", permanent: true));
        Assert.Equal(2.5, SDK.Properties.UserTotalSpend);
        Assert.Equal("12", SDK.Properties.Get<string>("digits", permanent: true));
        Assert.Equal(("5", "Int64"), (Preferences.GetString("corvalin.sdk.whole"), Preferences.GetString("corvalin.sdk.whole.type")));
    }
}
