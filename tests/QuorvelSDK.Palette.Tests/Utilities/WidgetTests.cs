/*
 * Checks labels and cell outlines as the player would see them. Each test puts elements on a
 * canvas or creates them alone, and compares their final text or rectangles.
 */
using System.Numerics;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Tests.Utilities;

public sealed class WidgetTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("]x{[")]
    [InlineData(@"{0} [credits] <b>{{a\n")]
    public void ATypedNameShowsAsTypedThroughFormatsIconsAndTags(string typed)
    {
        // The name passes through JSON, then serves as a format argument and as plain appended
        // text. Its braces, brackets, tags and backslash must survive each stage without being
        // read as markup.
        var saved = FieldJson.Deserialize<LocalizedString>(FieldJson.Serialize(LocalizedString.Literal(typed)));
        string once = new LocalizedString("<b>{0}</b> and ", saved);
        var label = new Canvas().Append(new Label());

        label.SetTextWithIcons(once + saved);

        Assert.Equal($"{typed} and {typed}", label.PlainText);
    }

    [Fact]
    public void ALocalizedLabelTranslatesOnlyItsFirstText()
    {
        player.Platform.WriteFile("Localization/French.csv", "Hello,Salut\nBye,Adieu");
        LinguaFranca.instance.SwitchLanguage(SystemLanguage.French);
        var untouched = new LocalizedLabel("Hello");
        // The table does hold "Bye", so only the later assignment keeps this text untranslated.
        var overwritten = new LocalizedLabel("Hello") { Text = "Bye" };

        player.Frames();

        Assert.Equal(("Salut", "Bye"), (untouched.Text, overwritten.Text));
    }

    [Fact]
    public void ACellIsOutlinedOnceAlongItsInsideEdges()
    {
        var cell = new Canvas().Append(new Element { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(100, 40) });
        cell.AddOutline(Color.Red, 2);
        cell.AddOutline(Color.Red, 2);

        // Four strips, not eight, after two calls; 38 + 2 = 40 and 98 + 2 = 100 keep them inside
        // the cell.
        Assert.Equal(
            [new(0, 38, 100, 2), new(98, 0, 2, 40), new(0, 0, 100, 2), new(0, 0, 2, 40)],
            cell.Children.Cast<Element>().Select(edge => edge.Rect));

        cell.removeOutline();
        Assert.Empty(cell.Children);
    }
}
