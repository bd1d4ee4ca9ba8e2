namespace QuorvelSDK.Vantrell;

/// <summary>The host's answer to a <see cref="ServerQuery"/>. Records that have not changed are left out.</summary>
internal sealed class ServerResponse<T>
{
    public List<T> items = [];
    public List<int> idsToRemove = [];
}
