using System.Globalization;

namespace QuorvelSDK.Vantrell;

/// <summary>One message of a support thread.</summary>
public sealed class KelmireMessage
{
    public bool isFromPlayer;
    public string body = "";

    /// <summary>For display, as the sender wrote it.</summary>
    public string created = "";

    /// <summary>Grows within a thread; 0 for a message that the host has not numbered yet.</summary>
    public int messageID;

    public KelmireMessage()
    {
    }

    public KelmireMessage(string body, bool isFromPlayer)
    {
        this.body = body;
        this.isFromPlayer = isFromPlayer;
        created = Clock.Now.ToString("MMM d yyyy, HH:mm");
    }

    /// <summary>0 when <see cref="created"/> is not a date.</summary>
    public long GetCreationDateTicks() => DateTime.TryParse(created, CultureInfo.CurrentCulture, out var date) ? date.Ticks : 0;
}
