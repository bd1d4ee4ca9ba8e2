namespace QuorvelSDK.Vantrell;

/// <summary>The records that a cache asks the host about.</summary>
internal sealed class ServerQuery
{
    public List<ServerQueryItem> items = [];
}
