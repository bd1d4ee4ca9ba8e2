/*
 * Exercises the cheat panel through its buttons and fields and then reads the values behind them.
 * One test works on the gear of a sandbox colony; two mount a CheatTest object, whose members get
 * controls, and check both accepted and refused input. The last makes sure that a normal game
 * shows none of the tools.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.DevTools.Cheats;
using Pelmarch.Model.Gear;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.DevTools;

public sealed class CheatTests
{
    [Fact]
    public void TheGearButtonsActOnTheChosenGearAndNoneIsNoGear()
    {
        using var game = Sandbox.Launch();
        var steel = game.City.gearManager.AmountOfGear(GearType.Steel);

        game.Press(Key.F9).Tap("GearType").Tap("Steel").Tap("Add 10 Gear").Tap("Add 10 Gear").Tap("Add 10 Gear");
        Assert.Equal(steel + 30, game.City.gearManager.AmountOfGear(GearType.Steel));

        // Serializing the whole gear manager catches a change to any gear, not just steel. With
        // None chosen, neither adding nor removing may touch it, while the hard currency button
        // ignores the choice and empties the points.
        var stock = FieldJson.Serialize(game.City.gearManager);
        game.Tap("GearType").Tap("None").Tap("Add 10 Gear").Tap("Remove All Gear").Tap("Remove All Hard Currency");
        Assert.Equal((stock, 0), (FieldJson.Serialize(game.City.gearManager), game.AppData.kordalPoints));
    }

    [Fact]
    public void EachKindOfMemberGetsAControlThatWritesBack()
    {
        using var game = HeadlessGame.ScreensOnly();
        var set = new CheatTest();
        new CheatUi(new InventoryCheats(), set).Mount();

        // The float field drops the x, so 1x.5 becomes 1.5. A lone minus sign is no integer, so
        // SomeInt keeps its 100 and the refusal is logged.
        game.Press(Key.F9).Tap("Cheat Test").Fill("SomeFloat", "1x.5").Fill("SomeString", "yam").Fill("SomeInt", "-").Press(Key.Enter);
        game.Slide("SomeIntWithRange", 7).Tap("SomeEnum").Tap("Value 3").Tap("Some Toggle").Tap("Some Method");

        Assert.Equal((1.5f, "yam", 100, 7), (set.SomeFloat, set.SomeString, set.SomeInt, set.SomeIntWithRange));
        Assert.Equal((CheatTest.SomeEnumType.Value3, true), (set.SomeEnum, set.SomeToggle));
        Assert.True(game.Platform.Log.Contains("Invoking SomeMethod"));
        Assert.True(game.Platform.Log.Contains("SomeInt refused \"-\""));
    }

    /// <summary>
    /// Covers text that survives the field's filter but is still no number: signs in the wrong
    /// place, 99999999999 above the int limit of 2,147,483,647, an empty field, and a second
    /// decimal point.
    /// </summary>
    [Theory]
    [InlineData("SomeInt", "abc-9-9999999999999", "100")] // the field takes -9-9999999999999
    [InlineData("SomeInt", "99999999999", "100")]
    [InlineData("SomeInt", "", "100")]
    [InlineData("SomeFloat", "1.2.3", "50")]
    [InlineData("SomeFloat", "-", "50")]
    public void ARefusedNumberPutsTheFieldBackToTheValueItHas(string name, string typed, string shown)
    {
        using var game = HeadlessGame.ScreensOnly();
        var set = new CheatTest();
        new CheatUi(new InventoryCheats(), set).Mount();

        game.Press(Key.F9).Tap("Cheat Test").Fill(name, typed).Press(Key.Enter);

        // Checks the text shown as well as the stored values, since either could be wrong alone.
        // The count of 1 makes sure that pressing Enter does not report the refusal twice.
        Assert.Equal(shown, ((InputField)game.Find(name)).Text);
        Assert.Equal((50f, 100), (set.SomeFloat, set.SomeInt));
        Assert.Equal(1, game.Platform.Log.Count($"{name} refused"));
    }

    [Fact]
    public void OutsideTheSandboxThereIsNoPanelConsoleOrCounter()
    {
        using var game = HeadlessGame.AfterTutorial();

        game.Press(Key.F9).ExpectNo("Cheats").ExpectNo("Console").ExpectNo("FPS");
    }
}
