/*
 * Builds a policy's cell from the choice recorded when it is constructed. A policy without an
 * entry in currentPolicies is masked and names the facility that unlocks it; the others get two
 * option buttons. A tap does nothing, adopts the answer at once or asks through AdminPointPrompt,
 * and both ways of adopting end in SetPolicyChoice.
 */
namespace Pelmarch.Game.Screens.Administration;

/// <summary>One policy: its question and its two answers, or the facility that would unlock it.</summary>
public sealed class PolicyCell : View
{
    private readonly PolicyInfo policyInfo;
    /// <summary>
    /// A snapshot: the popup replaces the cell when policies change.
    /// </summary>
    private readonly PolicyChoice choice;

    public PolicyCell(PolicyInfo policyInfo)
    {
        this.policyInfo = policyInfo;
        var icon = IconTile(Icon(Sprites.Get(policyInfo.SpriteAtlas, policyInfo.icon)), 52);
        // TryGetValue also fills choice, which Option reads, so it must come before the buttons
        // are built.
        if (!LawsPoliciesManager.instance.currentPolicies.TryGetValue(policyInfo.type, out choice))
        {
            var hint = new LocalizedString("Unlocked by building 1x {0}", policyInfo.requiredFacility.Info.name);
            Root = Well(Row(icon, Column(Strong("???"), Caption(hint)).Gap(2)).Gap(12));
            return;
        }

        var description = new LocalizedString("{0} {1} [admin]", policyInfo.description, policyInfo.AdminPointCost());
        Root = Surface(choice == PolicyChoice.Undecided ? Skin.Card : Skin.Well, Row(
            icon,
            Column(Strong(policyInfo.name), Small(description)).Gap(2).Grow(),
            Panes(Option(PolicyChoice.First, policyInfo.option1), Option(PolicyChoice.Second, policyInfo.option2)).Gap(Space))
            .Gap(12)).Pad(12, Space).Named(policyInfo.type.ToString());
    }

    private Button Option(PolicyChoice option, LocalizedString label)
    {
        var effects = Small(policyInfo.EffectsSummary((int)option)).Centered();
        effects.Alpha = option == choice ? 1 : 0.85f;
        return CardButton(() => ButtonTapped(option), Strong(label).Centered(), effects.Shown(effects.Text.Length > 0))
            .Configured(button => button.Sprite = option == choice ? Skin.Selected : Skin.Secondary)
            .Named($"{policyInfo.type} {option}").Gap(2).Justify(Align.Center).Width(210);
    }

    private void ButtonTapped(PolicyChoice option)
    {
        if (option == choice)
        {
            return;
        }

        // This case skips the prompt and the charge made there: First on an undecided policy that
        // is not an A/B choice. Second on that same policy, or either answer on an undecided A/B
        // policy, goes through the prompt.
        if (!policyInfo.isABChoice && choice == PolicyChoice.Undecided && option == PolicyChoice.First)
        {
            Adopt();
            return;
        }

        var question = new LocalizedString(
            "Changing this policy will require {0} [admin] and provides {1}.\n\nAre you sure you want to continue?",
            policyInfo.AdminPointCost(), policyInfo.EffectsSummary((int)option));
        AdminPointPrompt.Show(policyInfo.name, question, null, policyInfo.AdminPointCost(), Adopt);

        void Adopt() => LawsPoliciesManager.instance.SetPolicyChoice(policyInfo.type, option);
    }
}
