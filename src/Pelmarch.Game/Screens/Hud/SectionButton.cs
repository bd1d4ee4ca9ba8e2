/*
 * Pairs a card button with a strip of empty space at its left, into which one notice at a time
 * slides. AddAlert retires the notice in place before it appends the next. A tap on the button
 * retires it too, besides running the action that the caller passed in.
 */
namespace Pelmarch.Game.Screens.Hud;

/// <summary>One button of the section column, with a badge for work that waits and room at its left for a notice.</summary>
public sealed class SectionButton : View
{
    public const float Width = 80;

    private const float AlertSeconds = 1;
    private const float AlertStartX = -150;
    private const float AlertWidth = 220;

    public readonly Button button;
    public readonly Image indicator;

    private readonly Element alertSpace;
    private Element? currentAlert;

    public SectionButton(string name, Sprite icon, Action onClick)
    {
        button = CardButton(onClick, Icon(icon, 24), Caption(name).OneLine().Centered(), Dot(Colors.Gold).Out(out indicator))
            .Named(name).Gap(1).Pad(3, 0).Sized(Width, 50).AlignItems(Align.Center).Justify(Align.Center)
            .Styled(ButtonStyle.Glass).OnClick(DismissAlert);
        button.Label.Tint(Colors.TextSoft);
        indicator.At(Anchor.TopRight, 5, 5).Hidden();
        Root = Panes(Layers().Named("Alert Space").Width(AlertWidth).PassThrough().Out(out alertSpace), button).Gap(6);
    }

    public void AddAlert(LocalizedString alert)
    {
        // The old notice goes first, since currentAlert holds a single reference; overwriting it
        // would leave the earlier label in the strip with nothing to remove it.
        DismissAlert();
        var label = currentAlert = alertSpace.Append(Panel(Small(alert).Tint(Colors.Text)).Pad(10, 5).MaxSize(AlertWidth).At(Anchor.Right));
        label.AnchoredPosition = new Vector2(AlertStartX, 0);
        Tween.To(label, AlertStartX, 0, AlertSeconds, x => label.AnchoredPosition = new Vector2(x, 0)).Eased(Ease.OutCubic);
    }

    public void DismissAlert()
    {
        if (currentAlert is { IsAlive: true } label)
        {
            // Forgotten before the fade starts, so another dismissal during that second finds
            // nothing and starts no second fade.
            currentAlert = null;
            Tween.To(label, label.Alpha, 0, AlertSeconds, alpha => label.Alpha = alpha).OnComplete(label.Destroy);
        }
    }
}
