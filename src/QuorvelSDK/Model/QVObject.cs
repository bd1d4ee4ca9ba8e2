namespace QuorvelSDK.Model;

/// <summary>A data record with an identity and a display name.</summary>
public class QVObject
{
    public LocalizedString name = new("");
    public string id = Guid.NewGuid().ToString();

    public override string ToString() => name.ToString();
}
