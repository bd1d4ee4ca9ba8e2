/*
 * Drives the interface controls as a user would, with taps, drags, wheel and keys, and checks what
 * they report. The constructor puts an empty column in the middle of a canvas, tests fill it with
 * controls, and Player finds those by their text or by screen position. Buttons made with Labelled
 * write their text into the shared heard list when clicked, so that list shows which clicks
 * arrived and in which order.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, so the player is there when the canvas is built.
    /// </summary>
    private readonly Player player = new();
    private readonly List<object> heard = [];
    private readonly Element column;

    public ControlTests() =>
        column = new Canvas().Append(new Element { AnchorMin = new(0.4f, 0.3f), AnchorMax = new(0.6f, 0.7f), Layout = new ColumnLayout() });

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyAPressAndReleaseOnAnUncoveredEnabledButtonClicks()
    {
        var button = column.Append(Labelled(new Button(), "Build"));
        // Must stay silent throughout: neither the button's own click nor one on the disabled
        // button may fall through to the column.
        column.Clicked += () => heard.Add("behind");
        player.Tap("Build").Drag(button.ScreenRect.Center, Vector2.Zero);

        button.Interactable = false;
        // Tapped by position, because tapping by text refuses a disabled button with an exception,
        // as the next check shows.
        player.TapAt(button.ScreenRect.Center);
        Assert.Contains("disabled", Assert.ThrowsAny<Exception>(() => player.Tap("Build")).Message);

        button.Interactable = true;
        new Canvas("Overlay", 1).Append(new Image());
        Assert.Contains("covered by Overlay", Assert.ThrowsAny<Exception>(() => player.Tap("Build")).Message);
        Assert.Equal(["Build"], heard);
    }

    [Fact]
    public void AListScrollsByWheelAndDragWithoutClickingItsRows()
    {
        var list = column.Append(new ScrollView(new Element { Layout = new ColumnLayout() }));
        list.Content.SetChildren(Enumerable.Range(0, 40).Select(row => Labelled(new Button(), $"Row {row}")));
        var centre = list.ScreenRect.Center;
        // Row 9 is laid out beyond the visible part of the list, so its place on the screen must
        // not answer the hit test.
        Assert.Null(UserInterface.ElementAt(player.Find("Row 9").ScreenRect.Center));

        player.MoveTo(centre).Wheel(-1);
        Assert.Equal(56, list.Offset.Y);
        // The drag starts on a row and goes upwards, which raises the offset. Its release must not
        // count as a click.
        player.Drag(centre, centre + new Vector2(0, 100)).Wait(2);
        Assert.True(list.Offset.Y > 56 + 80);
        Assert.Empty(heard);

        // The two rows are too far apart to be in view together, so Tap has to scroll to them.
        player.Tap("Row 39").Tap("Row 0");
        Assert.Equal(["Row 39", "Row 0"], heard);
    }

    [Fact]
    public void ARowRebuiltUnderThePressStillGetsTheClick()
    {
        column.SetChildren(Labelled(new Button(), "Old"));
        player.PressAt(player.Find("Old").ScreenRect.Center);
        // The pressed button is gone by the time of the release. The click goes to the one now in
        // its place, so a list refreshed in mid-press does not swallow it.
        column.SetChildren(Labelled(new Button(), "New"));
        player.Release();

        Assert.Equal(["New"], heard);
    }

    [Fact]
    public void TogglesSlidersAndDropdownsSpeakOnlyOfRealChanges()
    {
        var low = column.Append(Labelled(new Toggle { IsExclusive = true, IsOn = true }, "Low"));
        column.Append(Labelled(new Toggle { IsExclusive = true }, "High"));
        var slider = column.Append(new Slider { WholeNumbers = true });
        var dropdown = column.Append(
            Labelled(new Dropdown { ListSprite = BoxSprite.Plain, MakeRow = (text, _) => Labelled(new Button(), text) }, ""));
        slider.SetRange(0, 10);
        dropdown.Options = ["Mars", "Moon"];
        var changes = new List<object>();
        // Handlers are attached after the set-up, so setting the range and the options adds
        // nothing to the list.
        low.Changed += on => changes.Add(on);
        slider.Changed += value => changes.Add(value);
        dropdown.Changed += index => changes.Add(index);

        // Low is on already and exclusive, so tapping it changes nothing, and High then turns it
        // off. The slider rounds 6.8 to 7. The first tap on Mars only opens the list, and choosing
        // Moon folds it and reports index 1.
        player.Tap("Low").Tap("High").TapAt(slider.ScreenPointOf(6.8f)).Tap("Mars").Tap("Moon").ExpectNo("Mars");
        // Neither this nor setting the slider to the 7 it already has may raise an event.
        low.SetSilently(true);
        slider.Value = 7;

        Assert.Equal([false, 7f, 1], changes);
    }

    [Fact]
    public void EscapeFoldsAnOpenDropdownBeforeAnyoneElseHearsIt()
    {
        column.Append(Labelled(new Dropdown { ListSprite = BoxSprite.Plain, MakeRow = (text, _) => Labelled(new Button(), text) }, ""))
            .Options = ["Mars", "Moon"];
        var escapes = new List<object>();
        new SceneObject("Scene").Add(new EscapeListener(escapes));

        // The open list uses up the first Escape, so a component that asks the keyboard in the
        // same frame does not see it.
        player.Tap("Mars").Expect("Moon").Press(Key.Escape).ExpectNo("Moon");
        Assert.Empty(escapes);
        player.Press(Key.Escape);
        Assert.Equal(["Escape"], escapes);
    }

    [Fact]
    public void EscapeGoesToTheNewestOfTheWindowsAndTheLists()
    {
        column.Append(Labelled(new Dropdown { ListSprite = BoxSprite.Plain, MakeRow = (text, _) => Labelled(new Button(), text) }, ""))
            .Options = ["Mars", "Moon"];
        var escapes = new List<object>();
        new SceneObject("Scene").Add(new EscapeListener(escapes));
        player.Tap("Mars").Expect("Moon");

        var window = new Canvas("Window", 1).Append(
            new Element { AnchorMin = new(0.7f, 0.3f), AnchorMax = new(0.9f, 0.7f), Layout = new ColumnLayout() });
        // From here the window is newer than the open list of Mars and Moon. The next Escape
        // therefore leaves that list open and reaches the scene's listener.
        UserInterface.AnswersEscape(window);
        window.Append(Labelled(new Dropdown { ListSprite = BoxSprite.Plain, MakeRow = (text, _) => Labelled(new Button(), text) }, ""))
            .Options = ["Venus", "Io"];
        player.Press(Key.Escape).Expect("Moon");
        Assert.Equal(["Escape"], escapes);

        // The list opened inside the window is newer still, so it folds first, alone, and the
        // listener hears nothing.
        player.Tap("Venus").Expect("Io").Press(Key.Escape).ExpectNo("Io").Expect("Moon");
        Assert.Equal(["Escape"], escapes);

        // A destroyed window must leave the order, or it would keep the older list from getting
        // its Escape.
        window.DestroyNow();
        player.Press(Key.Escape).ExpectNo("Moon");
        Assert.Equal(["Escape"], escapes);
    }

    [Fact]
    public void AFieldEditsSelectsAndPastesWithinItsLimit()
    {
        var field = column.Append(new InputField { CharacterLimit = 12 });
        field.Submitted += heard.Add;

        // Backspace removes the whole emoji, which is two chars in the string. The selection to
        // the left then takes in all of "<b>Hab", as there is no blank to stop at.
        player.Fill("Input Field", "<b>Hab😀").Press(Key.Backspace).Press(Key.Control, Key.Shift, Key.Left).Press(Key.Control, Key.C);
        // The line break is dropped and the blank kept, which makes 7 characters. Of the 6 pasted,
        // 5 fit the limit of 12. Enter submits and ends the editing, so the last text goes
        // nowhere.
        player.Press(Key.End).Type("\n ").Press(Key.Control, Key.V).Press(Key.Enter).Type("ignored");

        Assert.Equal(["<b>Hab <b>Ha"], heard);
        // Tags typed by the user are shown as they are, not read as markup.
        player.Expect("<b>Hab <b>Ha");
    }

    /// <summary>The limit counts code points, and a paste stops before a character that would pass it: an accent stays on its letter.</summary>
    [Theory]
    [InlineData("Caffe\u0301", "Caff")]
    [InlineData("Go! \U0001F1EB\U0001F1F7", "Go! ")]
    [InlineData("Hip\U0001F468\u200D\U0001F469\u200D\U0001F467", "Hip")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467!", "\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    public void APasteAtTheLimitKeepsOnlyWholeCharacters(string pasted, string kept)
    {
        // "Caffe" alone would fill the limit of 5, but its e belongs with the accent, so both go.
        // The flag is 2 code points after 4, so it goes whole. The family is exactly 5 and fits by
        // itself, leaving no room for the "!".
        var field = column.Append(new InputField { CharacterLimit = 5 });
        Clipboard.Text = pasted;

        player.Tap("Input Field").Press(Key.Control, Key.V);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void KeysAndTextTypedInTheFrameOfAClickActBeforeItAndThoseAfterItAfter()
    {
        var name = column.Append(new InputField { Name = "Name" });
        var subject = column.Append(new InputField { Name = "Subject" });
        var confirm = column.Append(new Button { PreferredHeight = 30 });
        confirm.Clicked += () => heard.Add(subject.Text);

        player.Tap("Name").MoveTo(subject.ScreenRect.Center);
        // InputFeed queues input without running a frame, so all three calls land in the same one.
        // "Carol" must go to the field focused before the click, "Re" to the one that the click
        // focuses.
        InputFeed.Type("Carol");
        InputFeed.Press(MouseButton.Left);
        InputFeed.Type("Re");
        player.Frames().Release().MoveTo(confirm.ScreenRect.Center);
        InputFeed.Type(":");
        // The key itself adds no blank, as that comes with the text " hi".
        InputFeed.Press(Key.Space);
        InputFeed.Type(" hi");
        InputFeed.Press(MouseButton.Left);
        player.Frames().Release();

        Assert.Equal(("Carol", "Re: hi"), (name.Text, subject.Text));
        // The click handler reads the field, so the text typed before the click must already be in
        // it.
        Assert.Equal(["Re: hi"], heard);
    }

    [Fact]
    public void HomeAndEndOnSeveralLinesGoToTheEndsOfTheCaretsLine()
    {
        var field = column.Append(new InputField { IsMultiline = true, PreferredHeight = 120 });
        player.Tap("Input Field");
        InputFeed.Type("line one");
        InputFeed.Press(Key.Enter);
        InputFeed.Type("line two");
        // Home goes to the start of the second line, not of the text. Up and End then reach the
        // end of "line one", and Shift with Home selects just that line for "list" to replace.
        player.Frames().Press(Key.Home).Type("> ").Press(Key.Up).Press(Key.End).Press(Key.Shift, Key.Home).Type("list");

        Assert.Equal("list\n> line two", field.Text);
        player.Press(Key.Down).Press(Key.End).Type("!").Press(Key.Shift, Key.Home).Type("-");
        Assert.Equal("list\n-", field.Text);
    }

    /// <summary>
    /// Returns the type it was given, so callers can go on to set what is special to a Toggle or
    /// Dropdown.
    /// </summary>
    private T Labelled<T>(T button, string text) where T : Button
    {
        button.PreferredHeight = 30;
        button.Append(new Label(text));
        button.Clicked += () => heard.Add(text);
        return button;
    }

    private sealed class EscapeListener(List<object> heard) : Component
    {
        protected override void OnUpdate()
        {
            // Asks the keyboard rather than the interface, so it stands for game code that sees a
            // key only if no control has used it up.
            if (Keyboard.WasPressed(Key.Escape))
            {
                heard.Add("Escape");
            }
        }
    }
}
