/*
 * Shows a small note that can carry a live delivery countdown and a hurry button. Setup sizes and
 * reveals it, SetOutpost chooses the mine, and OnUpdate rewrites the remaining time for as long as
 * a mine is set.
 */
namespace Pelmarch.Game.Screens.Popups;

/// <summary>The tooltip popup. It wraps only long texts, shows after a moment, and can count down to a mine's next delivery.</summary>
[Template(Template)]
public sealed class Tooltip : PelmarchPopup
{
    public const string Template = "UI/TooltipPopup";

    private const int characterWrapLimit = 44;
    private const float WrappedWidth = 280;
    private const float DelaySeconds = 0.1f;

    private readonly Label timerText;
    private Mine? outpost;

    public Tooltip() : base(PopupFrame.Tooltip())
    {
        hurryButton = PrimaryButton("", icon: Glyph.FastForward).Named("Hurry").Styled(ButtonStyle.Premium).Compact();
        Content.With(Row(Small(out timerText).Unbroken().Grow(), hurryButton).Pad(5, 0, 5, 5));
    }

    /// <summary>Shown with the countdown; the caller gives it its action.</summary>
    public Button hurryButton { get; }

    public void Setup(int headerLength, int contentLength)
    {
        // The longer text decides: 44 characters fix the width at 280, while 43 leave it unset.
        popupWindow.PreferredWidth = Math.Max(headerLength, contentLength) >= characterWrapLimit ? WrappedWidth : null;
        popupWindow.Alpha = 0;
        After(DelaySeconds, () => popupWindow.Alpha = 1);
    }

    public void SetOutpost(Mine? mine)
    {
        outpost = mine;
        Content.SetActive(mine is not null);
        RefreshTimer();
    }

    public void SetHurryOptions(bool enable, int price = 0)
    {
        // Disabling also forgets the mine. Enabling later keeps the row hidden until SetOutpost
        // supplies one again, so call that first.
        SetOutpost(enable ? outpost : null);
        hurryButton.Interactable = enable;
        hurryButton.Label.SetText("{0} [kp]", price);
    }

    protected override void OnUpdate() => RefreshTimer();

    private void RefreshTimer()
    {
        if (outpost is not null)
        {
            timerText.SetText("Next Delivery: {0}", outpost.gearProducer.IncrementsUntilComplete.ToDuration(DurationStyle.Abbreviated));
        }
    }
}
