/*
 * Collects the type, name, subject and message of a new support thread, with an optional picture.
 * SubmitTapped checks the input and hands a draft to SubmitNewIssue, which sends it through
 * CreateThread, closes the form and opens the thread parsed from the host's reply. The picture
 * and, for a bug, the diagnostics can go only after that, because they are sent to the thread from
 * the reply and not to the draft.
 */
using System.Globalization;
using System.Text.Json;
using Pelmarch.Game.Screens.Attachments;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Support;

/// <summary>The form for a new support thread. A picked picture belongs to the form, and goes when it closes.</summary>
[Template(Template)]
public sealed class SupportPopup_NewMessageStart : PelmarchPopup
{
    private const string Template = "UI/Popup_Support_NewMessageStart";
    private const string BugCategory = "Bug";

    private static readonly (string Name, Glyph Icon)[] Categories =
    [
        ("Purchase", Glyph.Cart), (BugCategory, Glyph.Bug), ("Question", Glyph.HelpCircle), ("Suggestion", Glyph.Lightbulb),
        ("Other", Glyph.DotsHorizontal),
    ];

    private readonly InputField usernameField;
    private readonly InputField subjectField;
    private readonly InputField messageField;
    private readonly Button attachmentButton;
    private readonly Image attachmentPreview;
    /// <summary>
    /// Null until a type is chosen, and SubmitTapped sends nothing while it is.
    /// </summary>
    private string? category;
    private byte[]? currentAttachment;

    public SupportPopup_NewMessageStart() : base(SupportParts.Frame("New Message")) =>
        Content.With(
            Section("Type"),
            Grid(Categories.Length, Categories.Select(type => Choice(type.Name, onChosen: () => category = type.Name, icon: type.Icon))),
            TextField("Your name", limit: NameLength).Named("Nickname").Out(out usernameField),
            TextField("Subject").Named("Subject").Out(out subjectField),
            TextArea("Your message").Named("Message").Out(out messageField).Grow(),
            Row(
                SecondaryButton("Attach a Picture", () => AttachmentTapped().Forget(), Glyph.Paperclip).Out(out attachmentButton),
                Icon(out attachmentPreview, ButtonHeight).Hidden(),
                Spacer(),
                PrimaryButton("Send", SubmitTapped, Glyph.Send)),
            SupportParts.ExpectationNote());

    internal static void Show(string subject) => NewModalWindow<SupportPopup_NewMessageStart>(Template).subjectField.Text = subject;

    /// <summary>
    /// A missing or blank reply and one that is not valid JSON both give null, so the caller has a
    /// single failure to handle; only the invalid JSON is logged.
    /// </summary>
    private static KelmireThread? ParseThread(string? reply)
    {
        try
        {
            return string.IsNullOrWhiteSpace(reply) ? null : FieldJson.Deserialize<KelmireThread>(reply);
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private static async Task<KelmireThread?> CreateThread(KelmireThread draft, string message)
    {
        // Written before the send, so a failed attempt sets it too. The invariant culture keeps
        // the number's form independent of the player's language.
        Preferences.SetString("LastKelmireThreadCreation", Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        var started = Scheduler.Time;
        var reply = await SupportParts.Send(draft, message);
        Log.Info($"[Kelmire] New thread created: {Scheduler.Time - started:N2}s wait");

        var thread = ParseThread(reply);
        if (thread is not null && Kelmire.Instance is { } kelmire)
        {
            await kelmire.support.RefreshLastMessageIDs(showPopup: false, downloadImmediately: true);
        }

        return thread;
    }

    private async Task AttachmentTapped()
    {
        // The form may be dismissed while the picker is open, and the picture is then dropped. A
        // pick that does not succeed leaves the form as it was, so the player can try again.
        if (await ImagePickerUtility.PickImage() is (MediaPickResult.Success, { } jpeg) && !IsDismissed)
        {
            currentAttachment = jpeg;
            attachmentButton.Label.SetText("Attachment Ready");
            attachmentButton.Interactable = false;
            attachmentPreview.Sprite = BitmapSprite.Decode(jpeg);
            attachmentPreview.SetActive(true);
        }
    }

    private void SubmitTapped()
    {
        // Trimming comes before the checks, so a field of spaces counts as empty, and the trimmed
        // values are the ones sent.
        var (nickname, subject, message) = (usernameField.Text.Trim(), subjectField.Text.Trim(), messageField.Text.Trim());
        if (category is null)
        {
            SupportParts.ShowNotice("Before you can submit a new thread, you have to pick one of the Type icons at the top.");
        }
        else if (nickname == "" || subject == "" || message == "")
        {
            SupportParts.ShowNotice("Please complete all fields before submitting the new thread.");
        }
        else
        {
            SubmitNewIssue(new KelmireThread(category, subject, nickname), message).Forget();
        }
    }

    private async Task SubmitNewIssue(KelmireThread draft, string message)
    {
        var wait = SupportParts.ShowNotice("Sending message to server.\n\nPlease wait...").Insisting();
        var thread = await CreateThread(draft, message);
        if (!IsAlive)
        {
            return;
        }

        wait.Dismiss();
        // The form closes whether or not the thread was created; the steps below still read its
        // picture and the draft.
        Dismiss();
        if (thread is null)
        {
            SupportParts.ShowNotice(SupportParts.FailureNotice);
            return;
        }

        if (currentAttachment is { } picture)
        {
            // Not awaited, so the thread opens without waiting for the upload. SendImage itself
            // tells the player of a failure.
            SupportParts.SendImage(thread, picture).Forget();
        }

        SupportPopup.Open?.SetupForMessages();
        var view = SupportPopup_ThreadDetail.Show(thread);
        // A thread of type "Bug" sends its diagnostics without a tap, by the same method as the
        // button in the thread's window.
        if (draft.category == BugCategory)
        {
            await view.SendDiagnosticsTapped();
        }
    }
}
