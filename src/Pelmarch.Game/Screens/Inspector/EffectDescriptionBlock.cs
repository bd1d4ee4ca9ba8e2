namespace Pelmarch.Game.Screens.Inspector;

/// <summary>What a facility is for, consumes and does: the paragraphs of its description, each under its own heading if it has one.</summary>
public sealed class EffectDescriptionBlock : View
{
    private readonly Facility facility;

    public EffectDescriptionBlock(Facility facility) => (this.facility, Root) = (facility, Column().Gap(10));

    public void Refresh() => Root.SetChildren(facility.EffectDescription(showBuildCosts: false)
        .Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(Paragraph));

    private static Element Paragraph(string text) => text.Split('\n', 2) switch
    {
        [[.. var heading, ':'], var lines] => Column(Section(heading), Lines(lines).Tint(Colors.Text)).Gap(2),
        [[.., ':']] => Column().Hidden(),
        _ => Lines(text),
    };

    private static Label Lines(string text) => Small(null).Configured(label => label.SetTextWithIcons(text));
}
