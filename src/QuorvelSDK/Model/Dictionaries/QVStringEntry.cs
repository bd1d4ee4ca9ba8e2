namespace QuorvelSDK.Model;

/// <summary>A storable pair of a key and a text.</summary>
public class QVStringEntry(string inputKey, string inputValue)
{
    public string key = inputKey;
    public string value = inputValue;

    public QVStringEntry() : this("", "")
    {
    }
}
