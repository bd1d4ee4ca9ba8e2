namespace QuorvelSDK.Vantrell;

/// <summary>A reply of the host that is a list of numbers.</summary>
public sealed class ListIntHolder
{
    public List<int> contents = [];
    public string error = "";
}
