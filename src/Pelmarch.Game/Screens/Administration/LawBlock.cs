/*
 * Builds one category's row, choosing its form in the constructor: more than one enacted law gives
 * two plain surfaces, otherwise the available laws become buttons. A tap asks through
 * AdminPointPrompt, and only a confirmed answer adds the law. The block does not listen for
 * changes in the law manager, so a new law shows once a new block is built.
 */
namespace Pelmarch.Game.Screens.Administration;

/// <summary>One category of law: the two laws to choose from next, or the two that were enacted.</summary>
public sealed class LawBlock : View
{
    private readonly LawCategory category;

    public LawBlock(LawCategory category)
    {
        this.category = category;
        var enacted = LawsPoliciesManager.instance.CurrentLawChoicesInCategory(category);
        // A decided category skips Options, and with it the check that logs any count but two.
        var options = enacted.Count > 1 ? [] : Options();
        var laws = enacted.Count > 1
            ? enacted.Take(2).Select(law => Surface(Skin.Selected, Describe(law.Info)).Pad(12, Space))
            : options.Select(law => CardButton(() => OptionTapped(law.Info), Describe(law.Info)));
        // The price is the first option's; with no options the subtitle is null and hidden.
        var subtitle = options is [var first, ..] ? new LocalizedString("{0} [admin]", first.Info.AdminPointCost()) : null;
        Root = Well(Panes(
            Column(
                Icon(Emblem, 40).Tint(Colors.Accent),
                Heading(LawInfo.CategoryName(category)),
                Small(subtitle).OneLine().Shown(subtitle is not null))
                .Gap(2).AlignItems(Align.Center).Justify(Align.Center).Width(140),
            Grid(2, laws).Grow()).MinSize(0, 110)).Pad(Space);
    }

    private Sprite? Emblem => Atlases.Main(LawInfo.CategorySprite(category));

    private static Element[] Describe(LawInfo law) =>
        [Strong(law.name), Small(law.EffectsSummary(includeDescription: true)).MinSize(0, 68).TopAligned()];

    private List<LawType> Options()
    {
        var options = LawInfo.AllLaws(onlyAvailable: true, category);
        // A wrong count is only logged; the laws found, be it none or three, are still shown.
        if (options.Count != 2)
        {
            Log.Error($"[LawBlock] Invalid number of {category} choices: {options.Count}, {string.Join('/', options)}");
        }

        return options;
    }

    private void OptionTapped(LawInfo law)
    {
        var question = new LocalizedString(
            "Are you sure you want to choose {0} as your official {1}?\n\nThis will cost {2} [admin] and cannot be undone.",
            law.name, LawInfo.CategoryName(category), law.AdminPointCost());
        AdminPointPrompt.Show("Are You Sure?", question, Emblem, law.AdminPointCost(), () => LawsPoliciesManager.instance.AddLaw(law.type));
    }
}
