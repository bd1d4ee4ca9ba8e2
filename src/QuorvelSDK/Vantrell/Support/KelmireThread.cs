namespace QuorvelSDK.Vantrell;

/// <summary>A conversation with player support, as stored and as the host sends it.</summary>
public sealed class KelmireThread
{
    /// <summary>0 until the host has taken the first message.</summary>
    public int threadID;

    public string category = "";
    public string subject = "";
    public string nickname = "";
    public List<KelmireMessage> messages = [];

    public KelmireThread()
    {
    }

    public KelmireThread(string category, string subject, string nickname) =>
        (this.category, this.subject, this.nickname) = (category, subject, nickname);

    public static long HighestReadMessageID(long threadID) => Kelmire.Instance?.support.serverMessageIDs.GetValueOrDefault(threadID) ?? 0;

    public bool HasUnreadMessages()
    {
        Kelmire.Instance?.support.Track(threadID);
        return Kelmire.Instance?.support.IsUnseen(threadID) ?? false;
    }
}
