namespace QuorvelSDK.Model;

/// <summary>
/// A dictionary that save files hold as two parallel lists. It is saved in iteration order, in which a new entry takes the
/// slot that was freed last.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISaveHooks where TKey : notnull
{
    [Saved] private List<TKey> keys = [];
    [Saved] private List<TValue> values = [];

    public virtual void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    public virtual void OnAfterDeserialize() => LoadFromLists();

    public void LoadFromLists()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"SerializableDictionary: There are {keys.Count} keys and {values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in keys.Zip(values))
        {
            Add(key, value);
        }
    }
}
