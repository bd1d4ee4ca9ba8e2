/*
 * Keeps its values in plain properties that nothing else in the class reads, so it can be used to
 * try out the panel's controls without touching the game.
 */
namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>A sample cheat set, with one member of each kind.</summary>
public sealed class CheatTest
{
    public enum SomeEnumType
    {
        Value1,
        Value2,
        Value3,
    }

    [CheatProperty]
    public float SomeFloat { get; set; } = 50;

    /// <summary>
    /// Both bounds differ from -1, the value for no bound, so HasRange is true; SomeFloat sets
    /// neither bound, so there it is false.
    /// </summary>
    [CheatProperty(MinValue = 0, MaxValue = 1)]
    public float SomeFloatWithRange { get; set; } = 0.5f;

    [CheatProperty]
    public int SomeInt { get; set; } = 100;

    [CheatProperty(MinValue = 1, MaxValue = 100)]
    public int SomeIntWithRange { get; set; } = 50;

    [CheatProperty]
    public string SomeString { get; set; } = "patate";

    [CheatProperty]
    public SomeEnumType SomeEnum { get; set; }

    [CheatProperty]
    public bool SomeToggle { get; set; }

    [CheatMethod]
    public void SomeMethod() => Log.Info("Invoking SomeMethod");
}
