/*
 * Fills the icon and text block, either with one text or with pages. The paged SetSummary stores
 * the messages and shows the first through NextMessage, which taps on the background, and on the
 * box if asked, then call again. Each page goes through the single-text SetSummary, and
 * multipleMessageIndex holds the page to show next.
 */
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Views;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Modals;

public partial class ModalWindow
{
    private const float PagedTextPadding = 10;

    private IReadOnlyList<LocalizedString> multipleMessages = [];
    private int multipleMessageIndex;
    private TypingText? typingText;

    public void SetSummary(LocalizedString text, bool shouldType = false) => SetSummary(null, text, shouldType);

    public void SetSummary(Sprite? iconSprite, LocalizedString text, bool shouldType = false)
    {
        iconTextBlock.SetActive(true);
        if (shouldType)
        {
            iconText.GetOrAdd<TypingText>();
        }

        ShowIconIfAny(iconSprite);
        iconText.SetText(text);
    }

    public void SetSummary(IReadOnlyList<LocalizedString> messages, bool shouldType) => SetSummary(null, messages, shouldType);

    /// <summary>Shows the messages as pages, turned by taps on the background and, if asked, on the window itself.</summary>
    public void SetSummary(Sprite? iconSprite, IReadOnlyList<LocalizedString> messages, bool shouldType, bool addClickToAdvance = true)
    {
        typingText = shouldType ? iconText.GetOrAdd<TypingText>() : typingText;
        parts.MultipleMessageIndicator.SetActive(true);
        parts.IconTextSizeMatcher?.heightPadding = PagedTextPadding;
        multipleMessages = messages;
        ShowIconIfAny(iconSprite);
        if (addClickToAdvance)
        {
            // Removing first keeps one handler after repeated calls, so a click does not turn two
            // pages; removing an absent handler does nothing.
            popupWindow.Clicked -= NextMessage;
            popupWindow.Clicked += NextMessage;
        }

        NextMessage();
    }

    /// <summary>Completes the page being typed, or else turns to the next; after the last, dismisses if the background may.</summary>
    public void NextMessage()
    {
        if (typingText is { isTyping: true })
        {
            typingText.FinishTyping();
            return;
        }

        // With two messages, the first call shows 0 and leaves the index at 1, the next shows 1
        // and leaves 2, and the third finds no page and dismisses if that is allowed.
        if (multipleMessageIndex < multipleMessages.Count)
        {
            SetSummary(multipleMessages[multipleMessageIndex]);
        }
        else if (canDismissFromBackground)
        {
            Dismiss();
        }

        multipleMessageIndex++;
    }

    public void SetIconSprite(Sprite? sprite)
    {
        // Null keeps the present icon, which is how it stays in place from page to page.
        if (sprite is not null)
        {
            iconImage.Sprite = sprite;
            iconImage.SetActive(true);
        }
    }

    public override void BackgroundTapped()
    {
        // Pages turn even when canDismissFromBackground is false; that flag matters only after the
        // last.
        if (multipleMessages.Count > 0)
        {
            NextMessage();
        }
        else
        {
            base.BackgroundTapped();
        }
    }

    private void ShowIconIfAny(Sprite? sprite)
    {
        SetIconSprite(sprite);
        // Hidden only if the image has no sprite at all, so one that it already carries stays in
        // use.
        if (iconImage.Sprite is null)
        {
            iconImage.SetActive(false);
        }
    }
}
