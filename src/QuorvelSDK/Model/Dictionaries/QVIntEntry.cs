namespace QuorvelSDK.Model;

/// <summary>A storable pair of a key and a whole number.</summary>
public class QVIntEntry(string inputKey, int inputValue)
{
    public string key = inputKey;
    public int value = inputValue;

    public QVIntEntry() : this("", 0)
    {
    }
}
