/*
 * Models a thread and its messages, which SupportDesk serializes whole to disk.
 */
using System.Globalization;

namespace Pelmarch.LocalServices.ServiceHost;

/// <summary>A support thread as the host keeps it.</summary>
internal sealed record SupportThread(int ThreadID, string Category, string Subject, string Nickname, List<SupportThread.Message> Messages)
{
    /// <summary>
    /// Ids follow the list, starting at 1, so they stay unique only while messages are appended and
    /// not removed.
    /// </summary>
    public Message Append(string body, bool isFromPlayer = false, bool isHidden = false)
    {
        var created = Clock.Now.ToString("MMM d yyyy, HH:mm", CultureInfo.CurrentCulture);
        Messages.Add(new Message(Messages.Count + 1, isFromPlayer, body, created, isHidden));
        return Messages[^1];
    }

    public sealed record Message(int MessageID, bool IsFromPlayer, string Body, string Created, bool IsHidden);
}
