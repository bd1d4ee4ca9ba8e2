/*
 * Shows one thread's messages with a field for replies and buttons for a picture and for
 * diagnostics. Show puts the thread in place before RefreshList draws it, and arranges for the
 * thread list and support state to be updated on dismissal. Replies, and the notes that follow a
 * picture or diagnostics, go through SendReply, which adds them to the local thread and redraws it
 * once the host has answered.
 */
using Pelmarch.Game.Screens.Attachments;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Support;

/// <summary>One conversation with support. Showing it marks it as read.</summary>
[Template(Template)]
public sealed class SupportPopup_ThreadDetail : PelmarchPopup
{
    private const string Template = "UI/Popup_Support_ThreadDetail";
    private const float ShortestUploadNotice = 3;

    private readonly ScrollView messages;
    private readonly Element list;
    private readonly InputField reply;
    private readonly Button diagnosticsButton;
    private KelmireThread thread = new();

    public SupportPopup_ThreadDetail() : base(SupportParts.Frame("Customer Support")) =>
        Content.With(
            Scroll(Column().Out(out list)).Out(out messages).Grow(),
            Row(
                TextField("Write a reply", limit: MessageLength).Named("Reply").Out(out reply).Grow(),
                PrimaryButton("Send", () => SubmitTapped().Forget(), Glyph.Send)),
            Grid(2,
                SecondaryButton("Attach a Picture", () => AttachmentTapped().Forget(), Glyph.Paperclip),
                SecondaryButton("Send Diagnostics", () => SendDiagnosticsTapped().Forget(), Glyph.Stethoscope).Out(out diagnosticsButton)),
            SupportParts.ExpectationNote());

    internal static SupportPopup_ThreadDetail Show(KelmireThread thread)
    {
        var view = NewModalWindow<SupportPopup_ThreadDetail>(Template);
        view.thread = thread;
        view.SetTitle(LocalizedString.Literal(thread.subject));
        view.RefreshList();
        view.OnDismiss += () =>
        {
            SupportPopup.Open?.SetupForMessages();
            Kelmire.Instance?.UpdateSupport(showPopup: false, downloadImmediately: true);
        };
        return view;
    }

    /// <summary>The report and the log go unseen; the thread says so only once they have arrived.</summary>
    internal async Task SendDiagnosticsTapped()
    {
        diagnosticsButton.Interactable = false;
        // The button is off during the send and comes back only on failure, so a success cannot be
        // repeated from this window. The next line reads the button's state as the result.
        diagnosticsButton.Interactable = !await SendReply(DiagnosticsReport.Write(), isDiagnostics: true);
        if (!diagnosticsButton.Interactable)
        {
            await SendReply("Diagnostics sent!");
        }
    }

    private void RefreshList()
    {
        // Callers get here after awaiting a send, by which time the window may be gone; nothing is
        // then marked as seen or drawn.
        if (!IsAlive)
        {
            return;
        }

        var support = Kelmire.Instance?.support;
        // Each message in the thread is reported as seen, and one save after the loop covers them
        // together.
        thread.messages.ForEach(message => support?.UpdateLastSeen(thread.threadID, message.messageID));
        support?.Save();
        list.SetChildren(thread.messages.Select(MessageEntry));
        messages.ScrollToBottom();
    }

    /// <summary>
    /// The player's messages stand at the right and support's at the left, with an empty column of
    /// 96 on the other side. Name and body are protected because they are put into a string that
    /// has markup of its own.
    /// </summary>
    private Element MessageEntry(KelmireMessage message)
    {
        const float Indent = 96;
        var author = message.isFromPlayer ? LiteralText.Protect(thread.nickname) : "Customer Support";
        var text = Body("").Configured(label => label.Text = $"<b>{author}</b>\n{LiteralText.Protect(message.body)}");
        return message.isFromPlayer
            ? Row(Column().Width(Indent), Card(text.Tint(Constants.instance.MainBlue).RightAligned()).Grow())
            : Row(Well(text).Grow(), Column().Width(Indent));
    }

    private async Task SubmitTapped()
    {
        // A blank reply is not sent. The field is cleared only after a success, so a failed send
        // keeps the text for another try.
        if (reply.Text.Trim() is { Length: > 0 } message && await SendReply(message))
        {
            reply.Text = "";
        }
    }

    private async Task<bool> SendReply(string message, bool isDiagnostics = false)
    {
        if (await SupportParts.Send(thread, message, isDiagnostics: isDiagnostics) is null)
        {
            NewBasicPopup("Customer Support", SupportParts.FailureNotice);
            return false;
        }

        // The message is added here because the thread is not loaded again after a send.
        // Diagnostics are left out, so the player does not see the report as a message.
        if (!isDiagnostics)
        {
            thread.messages.Add(new KelmireMessage(message, isFromPlayer: true));
        }

        RefreshList();
        return true;
    }

    private async Task AttachmentTapped()
    {
        if (await ImagePickerUtility.PickImage() is not (MediaPickResult.Success, { } jpeg))
        {
            return;
        }

        var wait = NewBasicPopup("Uploading Image", "Please wait, this may take a moment.").Insisting();
        var hasGone = await SupportParts.SendImage(thread, jpeg);
        wait.DismissWithMinimumDuration(ShortestUploadNotice);
        // SendImage has already reported a failure, so only a success needs a further step: a note
        // in the thread.
        if (hasGone)
        {
            await SendReply("Attachment Uploaded!");
        }
    }
}
