/*
 * Checks rich text from markup to placed lines: reading tags, breaking lines, shrinking, cutting
 * with an ellipsis and opening links, and also how missing sprites are reported. Tests of reading
 * and breaking work on Markup, TextBlock or a lone Label, while those that depend on size put the
 * label on a canvas first.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Tests.UI;

public sealed class TextTests : IDisposable
{
    private readonly Player player = new();

    public TextTests()
    {
        // The markup cases name pictures 0 and 1, which are looked up in this atlas.
        Sprites.Register(Sprites.InlineAtlas, "0", () => BoxSprite.Plain);
        Sprites.Register(Sprites.InlineAtlas, "1", () => BoxSprite.Plain);
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Unclosed tags run to the end and stray closing ones vanish, but an unknown tag or a bad
    /// value stays visible as typed. A picture adds no character to the plain text, which leaves
    /// two blanks after the 5.
    /// </summary>
    [Theory]
    [InlineData("<b>Bold</b> <i>and</i> <u>plain</u>", "Bold and plain")]
    [InlineData("<color=#e2adad>never closed <size=10>either", "never closed either")]
    [InlineData("</b>stray <color=\"red\">close</color></color>", "stray close")]
    [InlineData("a < b and <unknown> and <color=nope> and <size=>", "a < b and <unknown> and <color=nope> and <size=>")]
    [InlineData("5 <sprite=1 color=#ff0000> left <", "5  left <")]
    public void TagsAreReadAndAnythingElseIsShown(string markup, string plain) => Assert.Equal(plain, new Label(markup).PlainText);

    [Fact]
    public void ClosingATagRestoresWhatTheOtherOpenTagsSay()
    {
        // The bold tag closes while the inner colour is still open. So c loses its weight but
        // stays green, and d falls back to the outer red.
        var units = Markup.Read("<color=#f00><b>a<color=#00ff00>b</b>c</color>d", new TextStyle(14, FontWeight.Regular), true);

        Assert.Equal([Color.Red, Color.Green, Color.Green, Color.Red], units.Select(unit => unit.Style.Color));
        Assert.Equal([true, true, false, false], units.Select(unit => unit.Style.Weight == FontWeight.Bold));
    }

    /// <summary>
    /// A blank or line break stays at the end of the line it closes, and a final break opens an
    /// empty line. A word too wide for the line is split. The blank before a picture is no place to
    /// break, so "KP" moves down along with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 60, "one two |three")]
    [InlineData("one\n\ntwo\n", 500, "one\n|\n|two\n|")]
    [InlineData("mmmmmm", 40, "mmm|mmm")]
    [InlineData("cost KP <sprite=0>", 60, "cost |KP \uFFFC")]
    public void LinesBreakAtBlanksAndKeepPicturesWithTheirWord(string text, float width, string expected)
    {
        var block = new TextBlock(text, new TextStyle(14, FontWeight.Regular), true);
        block.Wrap(width);

        var lines = block.Lines.Select(line => string.Concat(block.Units[line.Start..line.End].Select(unit => unit.Character)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void TextShrinksToFitOnlyAsFarAsAllowed()
    {
        var label = new Canvas().Append(new Label("Insufficient Supplies") { AnchorMax = default, SizeDelta = new(100, 20), Wraps = false });
        Assert.True(label.Overflows);
        label.MinFontSize = 13;
        // Shrinking stops at the minimum even if the text still does not fit, and the label goes
        // on reporting that.
        Assert.True(label.Overflows);
        label.MinFontSize = 8;
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// Ada would fit, but the second line is cut off, and the ellipsis has to say so. Text cut this
    /// way no longer counts as overflowing, whereas without an ellipsis it stays whole and does.
    /// </summary>
    [Theory]
    [InlineData("Hab", true, "Hab", false)]
    [InlineData("Insufficient Supplies", true, "Insufficient S…", false)]
    [InlineData("<b>Ada</b>\nBob", true, "Ada…", false)]
    [InlineData("Insufficient Supplies", false, "Insufficient Supplies", true)]
    public void ALineTooLongEvenWhenShrunkEndsInAnEllipsisWhereItIsCut(string text, bool ellipsizes, string shown, bool overflows)
    {
        var label = new Canvas().Append(
            new Label(text) { AnchorMax = default, SizeDelta = new(80, 20), Wraps = false, MinFontSize = 12, Ellipsizes = ellipsizes });

        Assert.Equal((shown, overflows), (label.Placed.Text, label.Overflows));
    }

    [Fact]
    public void ALabelThatEllipsizesLeavesTheButtonBesideItItsRoom()
    {
        var row = new Canvas().Append(new Element { AnchorMax = default, SizeDelta = new(200, 30), Layout = new RowLayout() });
        var title = row.Append(new Label(new string('W', 10_000)) { Wraps = false, MinFontSize = 10, Ellipsizes = true, Grow = 1 });
        var close = row.Append(new Element { PreferredWidth = 28 });

        // However wide its text, the title yields: 200 - 28 = 172.
        Assert.Equal((172f, 28f), (title.Size.X, close.Size.X));
        Assert.False(title.Overflows);
        Assert.EndsWith("W…", title.Placed.Text);
    }

    [Fact]
    public void OnlyALinksOwnWordsOpenIt()
    {
        var label = new Canvas().Append(new Label("Read the <link=\"terms\">terms</link> first"));
        var opened = new List<string>();
        label.LinkClicked += opened.Add;

        // The first tap hits the label but not the link's words, so it must open nothing.
        player.TapAt(label.ScreenRect.Center).TapLink("terms");

        Assert.Equal(["terms"], opened);
    }

    [Fact]
    public void AMissingSpriteIsRecorded()
    {
        Assert.Null(Sprites.Get("Atlas_Nowhere", "Thing"));
        // Asking for no name is not a missing sprite, so it adds nothing to the record.
        Assert.Null(Sprites.Get("Atlas_Nowhere", null));
        Assert.Equal(["Atlas_Nowhere/Thing"], Sprites.Missing);
        player.Platform.Log.ExpectError("No sprite Atlas_Nowhere/Thing");
    }
}
