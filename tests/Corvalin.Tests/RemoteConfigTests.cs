using System.Globalization;
using Corvalin.Ops;
using Corvalin.Tools;
using Pelmarch.LocalServices.RemoteConfig;
using Pelmarch.Platform.Services.RemoteConfig;

namespace Corvalin.Tests;

/// <summary>
/// Checks how remote configuration is fetched, merged with defaults and read, and that OPS.Started
/// completes even when the back end fails. Tests put a file or a replacement service in place,
/// define groups with defaults and run frames. Read then takes single values through
/// Ops.Utils.GetValue.
/// </summary>
public sealed class RemoteConfigTests : SdkTest
{
    /// <summary>
    /// Counts OnConfigUpdated calls; DefineFrequencies subscribes the counter, so a test should
    /// call it once.
    /// </summary>
    private int updates;

    [Fact]
    public void The_file_takes_effect_on_the_first_run_even_after_a_slow_age_gate()
    {
        Machine.WriteFile(LocalRemoteConfig.FileName, """{"IncomingTransmission":{"frequency_min":5},"Skip":{"seconds":1}}""");
        Launch();
        Machine.Advance(300, step: 1);

        // The groups are defined only after 300 simulated seconds and still get the file's values.
        // frequency_max is not in the file, so it keeps its default of 120.
        var group = DefineFrequencies();
        var skip = FirebaseRemoteConfigService.Instance.Define("Skip", new Dictionary<string, object?> { ["seconds"] = 60 });
        Machine.Frames(2);

        Assert.True(OPS.Started.True);
        Assert.Equal((5, 120, 1), (Read(group, "frequency_min"), Read(group, "frequency_max"), Read(skip, "seconds")));
        Assert.Equal(1, updates);
    }

    /// <summary>
    /// No file, malformed JSON and a group that is not an object end alike: the defaults hold and
    /// the gate opens.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("""{"IncomingTransmission":[5]}""")]
    public void An_absent_or_broken_file_leaves_the_defaults(string? file)
    {
        if (file is not null)
        {
            Machine.WriteFile(LocalRemoteConfig.FileName, file);
        }

        Launch();
        var group = DefineFrequencies();
        Machine.Frames(3);

        Assert.True(OPS.Started.True);
        Assert.Equal(90, Read(group, "frequency_min"));
    }

    [Fact]
    public void The_documented_example_turns_an_event_on()
    {
        Machine.WriteFile(LocalRemoteConfig.FileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.example.json")));
        Launch();
        var group = FirebaseRemoteConfigService.Instance.Define("Limited_Time_Events", new Dictionary<string, object?>());
        Machine.Frames(3);

        DateTime Date(string key) => DateTime.ParseExact($"{group.Value[key]}", "yyyy_MM_dd_HH_mm_ssz", CultureInfo.InvariantCulture);
        Assert.Equal(true, group.Value["event_visible"]);
        Assert.InRange(Clock.UtcNow, Date("start_date"), Date("end_date"));
    }

    [Theory]
    [InlineData(false, "Could not resolve all Firebase dependencies: Missing")]
    [InlineData(true, "check broke")]
    public void An_unusable_back_end_still_opens_the_gate(bool checkThrows, string error)
    {
        Machine.Log.ExpectError(error);
        Launch(() => OutsideServices.Provide<ICloudApp>(new UnusableCloud(checkThrows)));
        DefineFrequencies();
        Machine.Frames(3);

        // The gate opens although Firebase is not ready, and no update is announced.
        Assert.Equal((true, false, 0), (OPS.Started.True, FirebaseCore.IsReady, updates));
    }

    /// <summary>
    /// Each retry comes 15 seconds after a failure. One failure therefore ends at 15 seconds and
    /// two at 30, both with the fetched 5; a third, also at 30, ends the attempts and leaves the
    /// default 90.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 5)]
    [InlineData(2, 30, 5)]
    [InlineData(3, 30, 90)]
    public void A_failed_fetch_is_retried_twice(int failures, int secondsToStart, int frequency)
    {
        Launch(() => OutsideServices.Provide<IRemoteConfigSource>(new FlakySource(failures)));
        var group = DefineFrequencies();
        Machine.AdvanceUntil(() => OPS.Started.True);

        Assert.Equal(secondsToStart, Scheduler.Time, tolerance: 0.5);
        Assert.Equal((frequency, frequency == 5 ? 1 : 0), (Read(group, "frequency_min"), updates));
    }

    [Fact]
    public void Defining_a_group_again_merges_its_defaults()
    {
        var first = DefineFrequencies();
        FirebaseRemoteConfigService.Instance.Define("IncomingTransmission", new Dictionary<string, object?> { ["frequency_max"] = 1 });

        // The second definition reaches the group returned by the first: frequency_max changes
        // from 120 to 1, while frequency_min stays.
        Assert.Equal((90, 1), (Read(first, "frequency_min"), Read(first, "frequency_max")));
    }

    /// <summary>
    /// Unreadable, missing or too large values give -1. Among jsonexpand_ entries the later wins,
    /// but the group's own key beats them, even when it is null. Segment overrides beat the plain
    /// value, and only the first such block counts, even if empty. A language override beats the
    /// segment unless its value cannot be read, as with "quatre". The English override is not
    /// applied.
    /// </summary>
    [Theory]
    [InlineData("{}", -1)]
    [InlineData("{'x':2.5}", 2)]
    [InlineData("{'x':' 12 '}", 12)]
    [InlineData("{'x':'many'}", -1)]
    [InlineData("{'x':3000000000}", -1)]
    [InlineData("{'x':[1]}", -1)]
    [InlineData(@"{'jsonexpand_a':'{\'x\':1}','jsonexpand_b':{'x':2}}", 2)]
    [InlineData("{'x':3,'jsonexpand_a':{'x':1}}", 3)]
    [InlineData("{'x':null,'jsonexpand_a':{'x':1}}", -1)]
    [InlineData("{'x':1,'_segment_overrides':{'spend_0_10':{'x':2},'spend_1_20_3':{'x':9},'spend_10_plus':{'x':3}}}", 3)]
    [InlineData("{'x':1,'a_segment_overrides':{},'b_segment_overrides':{'spend_0_plus':{'x':3}}}", 1)]
    [InlineData("{'_segment_overrides':{'spend_0_plus':{'x':3}},'_lo_French':{'x':4}}", 4, "fr-CA")]
    [InlineData("{'_segment_overrides':{'spend_0_plus':{'x':3}},'_lo_French':{'x':'quatre'}}", 3, "fr-FR")]
    [InlineData("{'x':1,'_lo_English':{'x':4}}", 1)]
    [InlineData("{'x':1,'jsonexpand_a':{'t_lo_ChineseSimplified':{'x':4}}}", 4, "zh-CN")]
    public void A_value_resolves_through_its_overrides(string json, int expected, string culture = "en-US")
    {
        Device.Culture = CultureInfo.GetCultureInfo(culture);
        // A spend of 10 falls within spend_10_plus, which gives 3; spend_1_20_3, with its extra
        // part, is ignored.
        SDK.Properties.UserTotalSpend = 10;

        // The cases are written with single quotes for legibility and become JSON here; an escaped
        // \' turns into \" inside a nested string.
        Assert.Equal(expected, Read(new("Group", LooseJson.ReadObject(json.Replace('\'', '"'))!, null), "x"));
    }

    /// <summary>
    /// The fallback of -1 marks a value that is missing or cannot be read as an int.
    /// </summary>
    private static int Read(ConfigVar<Dictionary<string, object?>> group, string key) => Ops.Utils.GetValue(group, key, -1);

    private ConfigVar<Dictionary<string, object?>> DefineFrequencies()
    {
        FirebaseRemoteConfigService.OnConfigUpdated += () => updates++;
        return FirebaseRemoteConfigService.Instance.Define(
            "IncomingTransmission", new Dictionary<string, object?> { ["frequency_min"] = 90, ["frequency_max"] = 120 });
    }

    private sealed class UnusableCloud(bool throws) : ICloudApp
    {
        /// <summary>
        /// The exception is thrown by the call itself, before there is a task to await.
        /// </summary>
        public Task<DependencyStatus> CheckAndFixDependencies() =>
            throws ? throw new InvalidOperationException("check broke") : Task.FromResult(DependencyStatus.Missing);
    }

    private sealed class FlakySource(int failures) : IRemoteConfigSource
    {
        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

        public void SetFetchLimits(TimeSpan minimumInterval, TimeSpan timeout)
        {
        }

        /// <summary>
        /// The captured parameter counts down across calls: with 2, the first two fetches fail and
        /// the third succeeds.
        /// </summary>
        public Task Fetch(TimeSpan cacheExpiration) => failures-- > 0 ? Task.FromException(new TimeoutException()) : Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;

        public string GetRemoteValue(string parameter) => """{"frequency_min":5}""";
    }
}
