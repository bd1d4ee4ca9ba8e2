/*
 * Plays the facility inspector in a headless game: a test opens it on a facility, taps controls by
 * label or object name, and then checks the text shown, the model behind it, or both. With
 * prepares the usual colony and inspects its first added facility, while tests that need special
 * connections, construction or only the command center go through HeadlessGame.AfterTutorial
 * themselves. Game and test share one live model through game.City and game.AppData, so a test can
 * change stocks or facilities while a window is open. The open panel, the selected facility and
 * the camera switcher are static, and the game is disposed at the end of the test.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Population;
using Pelmarch.Testing;
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Game.Tests.Hud;

public sealed class InspectorTests
{
    [Fact]
    public void SlotsTakeFreeSettlersAndGiveThemBackOnlyAfterTheTutorial()
    {
        using var game = With(Laboratory).Expect("0/3 Settlers Assigned");
        var slots = game.Find<FacilityInfoPanel_StaffingButtons>().buttons.Select(slot => slot.button).ToList();
        // Adding -1 takes one scientist away. Two stay free, so the third slot tapped below finds
        // nobody.
        game.City.populationManager.AddSettler(SettlerType.Scientist, -1);

        // Two of three slots are filled, which rounds to 67% output. Slot 1 is left empty between
        // them, so a slot is filled on its own and not in order.
        game.Tap(slots[0]).Tap(slots[2]).Expect("2/3 Settlers Assigned", "67% output");
        game.Tap(slots[1]).Expect("No Available Scientists", "Go to Rocket Menu").Tap("Close");
        // Tapping a filled slot gives its settler back. Slot 2 stays filled, which the tutorial
        // check below relies on.
        game.Tap(slots[0]).Expect("1/3 Settlers Assigned");

        // With the tutorial unfinished the same kind of tap on a filled slot must leave the count
        // at 1/3.
        game.City.progressTracker.hasFinishedTutorial = false;
        game.Tap(slots[2]).Expect("1/3 Settlers Assigned");
    }

    [Fact]
    public void DisablingAsksFirstAndShowsInTheStatusIcons()
    {
        using var game = With(HabUnit);
        Assert.Equal((Colors.Good, Colors.Bad), (Tint("Manually Disabled"), Tint("Power")));

        game.Tap("On / Off").Tap("Confirm");
        // Once disabled by hand, the facility's missing power counts as Unavailable and no longer
        // as Bad, so the two icons do not both raise an alarm.
        Assert.Equal((Colors.Bad, Colors.Unavailable), (Tint("Manually Disabled"), Tint("Power")));

        // Switching back on asks for no confirmation, so the next tap can go straight to the Power
        // icon. The hab has no connection, hence "n/a".
        game.Tap("On / Off").Tap("Power").Expect("This facility requires 30 power/min", "Power facilities in range: n/a");
        Assert.False(game.Facility(HabUnit).IsManuallyDisabled);

        // Looks the icon up by its path below the status icons' root, so a renamed child object
        // breaks the test here.
        Color Tint(string icon) => ((Image)game.Find<FacilityInfoPanel_StatusIcons>().Root.Find($"{icon}/Icon")!).Color;
    }

    [Fact]
    public void TheCommandCenterCanBeNeitherDisabledNorDemolished()
    {
        using var game = HeadlessGame.AfterTutorial().Inspect(CommandCenter);
        game.Tap("On / Off").Expect("Cannot Disable").Tap("Ok").Tap("Demolish").Expect("Cannot Demolish").ExpectNo("Confirm");
    }

    [Fact]
    public void DemolishingRefundsHalfOfTheCataloguePriceAndFreesTheCamera()
    {
        using var game = With(Junction);
        // The sums below are compared exactly, so the game is held paused while Settle lets the
        // panel and the demolition finish.
        game.AppData.forcePause = true;
        var (credits, steel) = (game.City.money, game.City.gearManager.AmountOfGear(GearType.Steel));

        game.Tap("Demolish").Tap("Confirm").Settle();

        // 750 credits and 2 steel come back on top of what was there before the tap.
        Assert.Equal((credits + 750, steel + 2), (game.City.money, game.City.gearManager.AmountOfGear(GearType.Steel)));
        // The one facility left is the command center.
        Assert.Single(game.City.facilityManager.facilities);
        Assert.Null(FacilityInfoPanel.currentInfoPanel);
        Assert.Null(GameSceneViewController.selectedFacility);
        Assert.True(CameraSwitcher.instance?.IsShowingFreeCamera());
    }

    [Fact]
    public void RepairingAllMendsOnlyThoseCountedAndOnlyWhileKitsLast()
    {
        using var game = With(Junction, Junction, Junction, Junction);
        var (gear, junctions) = (game.City.gearManager, game.City.facilityManager.FacilitiesOfType(Junction, false, false));
        // Three of the four junctions are broken; the fourth is whole for now.
        junctions.Take(3).ToList().ForEach(junction => junction.NeedsRepair = true);
        gear.inventory[GearType.RepairKit] = 0;
        game.Inspect(Junction).Tap("Repair").Expect("Not Enough Gear").Tap("Close");

        // Two kits for three repairs: the choice is shown but cannot be tapped.
        gear.inventory[GearType.RepairKit] = 2;
        Assert.False(game.Tap("Repair").CanTap("Repair 3x Facilities"));

        // The popup is opened anew with enough kits and counts three junctions. Then a fourth
        // breaks and one kit disappears while it is open, so the tap acts on a count and a stock
        // that have both changed.
        gear.inventory[GearType.RepairKit] = 3;
        game.Tap("Cancel").Tap("Repair");
        junctions[3].NeedsRepair = true;
        gear.inventory[GearType.RepairKit] = 2;
        game.Tap("Repair 3x Facilities");

        // The two kits mend the first two. The third was counted but finds no kit, and the fourth
        // was not counted when the popup opened.
        Assert.Equal([false, false, true, true], junctions.Select(junction => junction.NeedsRepair));
        Assert.Equal(0, gear.AmountOfGear(GearType.RepairKit));
    }

    /// <summary>
    /// The names hold brackets, braces, a format placeholder and a tag, which would be altered or
    /// cause an error if a name were treated as a format string or as markup.
    /// </summary>
    [Theory]
    [InlineData("]x{[")]
    [InlineData("[kp] {0} <b>")]
    public void ANameShowsAsTypedEvenAfterARelaunch(string name)
    {
        using var game = HeadlessGame.AfterTutorial(city =>
        {
            // First is read after the hab was added, so this relies on the command center coming
            // first among the facilities.
            var (hab, center) = (city.Add(HabUnit), city.facilityManager.facilities.Values.First());
            // A connection is entered from both ends, with the own door first and the neighbour's
            // door second. It gives the hab a neighbour whose name its Power popup can list.
            hab.AddConnection($"{hab.id}.Door1", $"{center.id}.Door1", center);
            center.AddConnection($"{center.id}.Door1", $"{hab.id}.Door1", hab);
        });
        game.Inspect(CommandCenter).Tap("Rename").Fill("Input Field", "Big Shit").Tap("Confirm").Expect("Invalid Name").Tap("Ok");
        // The new name stands beside the type's own name, so both texts are expected.
        game.Tap("Rename").Fill("Input Field", name).Tap("Confirm").Expect(name, "Command Center");

        // After the relaunch the name is read in two places: in a neighbour's popup, where it is
        // part of a longer sentence, and as the starting text of the rename field.
        game.Quit().Relaunch().Skip(2).Inspect(HabUnit).Tap("Power").Expect($"Power facilities in range: {name}").Tap("Ok");
        Assert.Equal(name, game.Inspect(CommandCenter).Tap("Rename").Find<InputField>().Text);
    }

    [Fact]
    public void ANameOfAnyLengthIsShownCutAndAPastedOneIsTakenOnlyAsFarAsTheLimit()
    {
        using var game = HeadlessGame.AfterTutorial();
        var center = game.Facility(CommandCenter);
        // Rename on the model takes the long name without going through the input field, so it is
        // up to the panel to cut what it shows.
        center.Rename(new string('W', 10_000));
        game.Inspect(CommandCenter);
        Assert.Empty(game.Blemishes());

        Clipboard.Text = string.Concat(Enumerable.Repeat("Dusty dome ", 1_000));
        // Selecting everything first lets the paste replace the old name instead of adding to it.
        game.Tap("Rename").Press(Key.Control, Key.A).Press(Key.Control, Key.V).Tap("Confirm");

        // The limit is 40 characters: three times the 11 of "Dusty dome " make 33, and "Dusty d"
        // adds 7.
        Assert.Equal("Dusty dome Dusty dome Dusty dome Dusty d", center.name.ToString());
        Assert.Empty(game.Blemishes());
        game.Tap("Close").Settle().ExpectNo("Rename");
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void ABlankNameCannotBeConfirmedAndTheNameStaysAsItWas(string blank)
    {
        using var game = HeadlessGame.AfterTutorial().Inspect(CommandCenter);
        // Typing a letter and deleting it leaves a truly empty field, to which the blank text is
        // then typed.
        game.Tap("Rename").Fill("Input Field", "x").Press(Key.Backspace).Type(blank);
        Assert.False(game.CanTap("Confirm"));

        // Enter must not get round the disabled button, so the popup is still open and the name
        // unchanged.
        game.Press(Key.Enter).Expect("Rename Facility");
        Assert.Equal("Command Center", game.Facility(CommandCenter).name.ToString());
        game.Fill("Input Field", " Hab 2 ").Tap("Confirm").Expect("Hab 2");
        // Spaces around a name that is not blank are kept in the model just as typed.
        Assert.Equal(" Hab 2 ", game.Facility(CommandCenter).name.ToString());
    }

    [Fact]
    public void EnterOnABlankNameLeavesTheFieldReadyForTheNextLetters()
    {
        using var game = HeadlessGame.AfterTutorial().Inspect(CommandCenter);
        // Nothing taps the field again after the refused Enter, so "Dome" arrives only if the
        // field kept its focus.
        game.Tap("Rename").Press(Key.Control, Key.A).Press(Key.Backspace).Press(Key.Enter).Type("Dome").Press(Key.Enter);

        game.ExpectNo("Rename Facility").Expect("Dome");
        Assert.Equal("Dome", game.Facility(CommandCenter).name.ToString());
    }

    /// <summary>A quick hand: the last letters and the click on "Confirm" come in one frame.</summary>
    [Fact]
    public void LettersTypedAsConfirmIsClickedAreAllInTheName()
    {
        using var game = HeadlessGame.AfterTutorial().Inspect(CommandCenter);
        // The pointer is moved over "Confirm" beforehand, so that the press below needs no frame
        // of its own for the movement.
        game.Tap("Rename").Press(Key.Control, Key.A).Type("Bra").MoveTo(game.Reach(game.Find("Confirm"))!.Value);
        // Both inputs are queued before a frame runs. If the click were handled ahead of the
        // letters, the name would end as "Bra".
        InputFeed.Type("vo");
        InputFeed.Press(MouseButton.Left);
        game.Frames().Release();

        game.ExpectNo("Rename Facility").Expect("Bravo");
        Assert.Equal("Bravo", game.Facility(CommandCenter).name.ToString());
    }

    [Fact]
    public void ADoubleClickOnThePencilLeavesTheRenamePopupOpenAndReadyForTypingUntilALaterTapBesideIt()
    {
        const string question = "What would you like to call this facility?";
        using var game = HeadlessGame.AfterTutorial().Inspect(CommandCenter);
        // The position is taken before the popup opens, because the later taps go to this point
        // whatever lies over it.
        var pencil = game.Find("Rename").ScreenRect.Center;

        // The second tap comes 0.1 seconds after the first and lands beside the popup it opened.
        // It must neither close the popup nor take the focus, so " HQ" is added to the end of the
        // present name.
        game.TapAt(pencil).Wait(0.1).TapAt(pencil).Wait(0.5).Type(" HQ").Expect(question);
        Assert.Equal("Command Center HQ", game.Find<InputField>().Text);
        // By now the double click is over, so the same tap closes the popup and the typed text is
        // dropped.
        game.TapAt(pencil).ExpectNo(question).Expect("Command Center");
    }

    [Fact]
    public void AFacilityThatIsFinishedWhileInspectedShowsItsNewLevel()
    {
        // The laboratory starts at level 0 and is put under construction free of charge, so the
        // panel opens on the countdown and the lower consumption.
        using var game = HeadlessGame.AfterTutorial(city => city.facilityManager.AddFacility(Laboratory, new(200, 0, 0), level: 0)
            .BeginConstruction(deductMoney: false, deductIngredients: false)).Skip(3).Inspect(Laboratory).Expect("Time Remaining", "-60 Power");

        // The model finishes the building without a tap, so the open panel has to notice the
        // change by itself.
        game.Facility(Laboratory).HurryConstruction(deductKP: false);

        game.Settle().Expect("-120 Power", "-30 Oxygen").ExpectNo("-60 Power");
    }

    [Fact]
    public void SteppingWrapsAroundAndLeavesTheNewInspectorCurrent()
    {
        using var game = With(Junction, HabUnit);
        // The order is command center, junction, hab. From the junction, Next reaches the hab,
        // Next wraps to the command center, and Previous wraps back to the hab.
        foreach (var (button, shown) in ((string, FacilityType)[])[("Next", HabUnit), ("Next", CommandCenter), ("Previous", HabUnit)])
        {
            game.Tap(button).Settle();
            // Stepping replaces one panel by another. If the old one cleared the shared state
            // while leaving, these would be null or the free camera would be back.
            Assert.Equal((shown, shown), (FacilityInfoPanel.currentInfoPanel?.facility.type, GameSceneViewController.selectedFacility?.type));
            Assert.False(CameraSwitcher.instance?.IsShowingFreeCamera());
        }

        // A facility demolished through the model takes its open inspector with it.
        game.Facility(HabUnit).Demolish(shouldExplode: false);
        game.Settle().ExpectNo("Rename");
    }

    [Fact]
    public void AModuleIsBuiltOnlyWithTheGearThatIsThereAtTheTapAndCanThenBeHurried()
    {
        using var game = With(Laboratory);
        var city = game.City;
        var module = FacilityInfo.AllFacilityTypes().Select(type => type.Info).First(info => info.isModuleFor == Laboratory);
        // The module is offered only after its research, and the store is given exactly its
        // ingredients.
        city.researchManager.completedResearch.Add(module.researchRequired);
        city.gearManager.inventory = new GearInventory(module.ingredients);
        game.Tap(module.name.ToString());

        // The supplies vanish while the window is open, so the refusal shows that Build checks the
        // store at the tap. The two Close taps shut the notice and then the module's window.
        city.gearManager.ClearInventory();
        game.Tap("Build").Expect("We don't have the supplies").Tap("Close").Tap("Close");
        Assert.False(city.facilityManager.HasFacilityOfType(module.type, false, false));

        city.gearManager.inventory = new GearInventory(module.ingredients);
        game.Tap(module.name.ToString()).Tap("Build").Settle().Expect("Time Remaining");
        // The inspector moves from the laboratory to the new module, whose ingredients have
        // emptied the store.
        Assert.Same(game.Facility(module.type), FacilityInfoPanel.currentInfoPanel?.facility);
        Assert.Equal(0, city.gearManager.itemCount);

        var price = game.Facility(module.type).HurryCost;
        // The price can drop by a point as the countdown runs. Two points short is still too
        // little then, and one point over leaves 1, or 2 after such a drop.
        game.AppData.kordalPoints = price - 2;
        game.Tap("Hurry").Expect("Not Enough Kordal Points").Tap("Ok");
        game.AppData.kordalPoints = price + 1;
        game.Tap("Hurry").ExpectNo("Time Remaining");
        Assert.InRange(game.AppData.kordalPoints, 1, 2);
    }

    [Fact]
    public void TheHudsChipsThatThePanelWouldCutStepAsideUntilItHasSlidAway()
    {
        using var game = With(HabUnit);
        // Power stays usable beside the panel, while the other two are not even seen, rather than
        // being shown half covered.
        Assert.Equal((true, false, false), (game.CanTap("Power"), game.Sees("Settlers"), game.Sees("Kordal Points")));

        game.Tap("Close").Wait(1);
        Assert.Equal((true, true, true), (game.CanTap("Power"), game.CanTap("Settlers"), game.CanTap("Kordal Points")));
    }

    /// <summary>
    /// Needs at least one type, since the first is the one inspected. The colony runs on a little
    /// before the panel opens.
    /// </summary>
    private static HeadlessGame With(params FacilityType[] types) =>
        HeadlessGame.AfterTutorial(city => Array.ForEach(types, type => city.Add(type))).Skip(3).Inspect(types[0]);
}
