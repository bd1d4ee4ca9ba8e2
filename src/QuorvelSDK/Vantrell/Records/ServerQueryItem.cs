namespace QuorvelSDK.Vantrell;

/// <summary>A record's id, and the stamp of the copy held, or -1 to get the record whatever its age.</summary>
internal struct ServerQueryItem(int id, long stamp)
{
    public int key = id;
    public long value = stamp;
}
