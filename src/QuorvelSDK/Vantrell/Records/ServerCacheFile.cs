namespace QuorvelSDK.Vantrell;

/// <summary>The stored form of a <see cref="ServerCache{T}"/>.</summary>
internal sealed class ServerCacheFile<T>
{
    public string _serverEndpoint = "";
    public List<int> _keys = [];
    public List<T> _values = [];
    public ServerEnvironment _savedEnvironment;
    public string _savedUniversalVersionAndBuild = "";
}
