namespace QuorvelSDK.Model;

/// <summary>A storable pair of a key and a number.</summary>
public class QVFloatEntry(string inputKey, float inputValue)
{
    public string key = inputKey;
    public float value = inputValue;

    public QVFloatEntry() : this("", 0)
    {
    }
}
