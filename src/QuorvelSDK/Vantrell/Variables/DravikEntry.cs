namespace QuorvelSDK.Vantrell;

/// <summary>One remote variable, as text.</summary>
public sealed class DravikEntry
{
    public string name = "";
    public string value = "";
}
