namespace QuorvelSDK.Vantrell;

/// <summary>A reply of the host that is a list of texts.</summary>
public sealed class ListStringHolder
{
    public List<string> contents = [];
}
