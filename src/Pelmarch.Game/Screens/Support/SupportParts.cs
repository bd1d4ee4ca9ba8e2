using Pelmarch.Online.Accounts;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Support;

/// <summary>What the support screens have in common.</summary>
internal static class SupportParts
{
    /// <summary>Tells support which account the player is signed in to.</summary>
    public static IReadOnlyList<string> SignInFields => ["FirebaseID", OAuthManager.instance.GetUser()?.UserId ?? "NOT CONNECTED"];

    public static LocalizedString FailureNotice => DravikVariables.Kelmire.SupportEmail is { Length: > 0 } address
        ? new LocalizedString(
            "Something went wrong, failed to upload message to server.\n\n"
            + "Please contact support by email at {0}, and tell them this happened along with your original message.",
            address)
        : "Something went wrong, failed to upload message to server.";

    private static Sprite? QuestionMark => Sprites.Get("Atlas_Support", "QuestionMark");

    public static PopupFrame Frame(LocalizedString title) => PopupFrame.Dialog(title, QuestionMark, width: 640, height: 500);

    public static Element ExpectationNote() => Caption(DravikVariables.Kelmire.ExpectationWarning).Centered();

    /// <summary>The text is the studio's or the player's, and is not translated.</summary>
    public static Element ListRow(string text, Action onTap) => CardButton(onTap, Row(
        Body("").Tint(Colors.TextSoft).Configured(label => label.Text = $"- {text}").Grow(),
        Icon(Glyph.ChevronRight).Tint(Colors.AccentDim)));

    /// <summary>A thread by the subject that the player typed, on one line however long it is, and whether it holds unread messages.</summary>
    public static Element ThreadRow(string subject, bool hasUnread, Action onTap) => CardButton(onTap, Row(
        Body("").Tint(Colors.TextSoft).Configured(label => label.Text = $"- {LiteralText.Protect(subject)}").Ellipsized(),
        Body("(Unread Messages)").Tint(Colors.TextSoft).Unbroken().Shown(hasUnread),
        Spacer(),
        Icon(Glyph.ChevronRight).Tint(Colors.AccentDim)).Gap(4));

    public static void ShowAnswer(string question, string html)
    {
        var popup = PelmarchPopup.NewSupportPopup();
        popup.SetSummary(QuestionMark, new LocalizedString("<b>{0}</b>\n\n{1}", question, FaqMarkup.WrapRawUrls(FaqMarkup.ConvertHtmlToRichText(html))));
        popup.iconText.With(new TextLinkHandler());
        popup.AddButton("Ok");
    }

    public static PelmarchPopup ShowNotice(LocalizedString text)
    {
        var popup = PelmarchPopup.NewSupportPopup();
        popup.SetSummary(PelmarchPopup.TutorialCharacter, text);
        return popup;
    }

    /// <summary>The host's reply, or null when the message did not go.</summary>
    public static async Task<string?> Send(KelmireThread thread, string body, byte[]? picture = null, bool isDiagnostics = false)
    {
        string? reply = null;
        if (Kelmire.Instance is { } kelmire)
        {
            await kelmire.SendMessageToServer(
                body, thread, requiresTranslation: true, hiddenFromPlayer: isDiagnostics ? 1 : 0, picture, includeLogs: isDiagnostics,
                responseAction: text => reply = text, additionalDiagnosticInfo: picture is null ? SignInFields : null);
        }

        return reply;
    }

    /// <summary>Tells the player when it fails.</summary>
    public static async Task<bool> SendImage(KelmireThread thread, byte[] jpeg)
    {
        var hasGone = await Send(thread, "Attachment", jpeg) is not null;
        if (!hasGone)
        {
            PelmarchPopup.NewBasicPopup("Customer Support", "An unknown error occurred while trying to upload the attachment.");
        }

        return hasGone;
    }
}
