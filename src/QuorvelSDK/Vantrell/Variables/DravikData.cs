/*
 * Holds the variables as a list of name and value entries, with the host's stamp and the
 * environment they belong to. It serves both as Dravik's store and as the shape of a reply, which
 * Merge folds into the store.
 */
namespace QuorvelSDK.Vantrell;

/// <summary>The remote variables, as stored and as the host sends them.</summary>
public sealed class DravikData
{
    /// <summary>The stamp that asks the host for everything.</summary>
    public const long Never = -1;

    public long lastServerUpdate = Never;
    public ServerEnvironment savedEnvironment;
    public List<DravikEntry> entries = [];

    public int Count => entries.Count;

    public bool ContainsKey(string name) => GetValue(name) is not null;

    /// <summary>
    /// Null means that the name is absent, which ContainsKey relies on.
    /// </summary>
    public string? GetValue(string name)
    {
        foreach (var entry in entries)
        {
            if (entry.name == name)
            {
                return entry.value;
            }
        }

        return null;
    }

    public void SetValue(string name, string value)
    {
        // Removing first keeps one entry per name. An empty name is not stored.
        Remove(name);
        if (!string.IsNullOrEmpty(name))
        {
            entries.Add(new DravikEntry { name = name, value = value });
        }
    }

    public void Remove(string name) => entries.RemoveAll(entry => entry.name == name);

    public void Clear()
    {
        entries.Clear();
        lastServerUpdate = Never;
        savedEnvironment = DravikQueue.instance.environment;
    }

    /// <summary>Variables that the reply does not mention stay.</summary>
    internal void Merge(DravikData reply)
    {
        foreach (var entry in reply.entries)
        {
            SetValue(entry.name, entry.value.Trim());
        }

        // SetValue appends what it changes, so the order by name is restored here.
        entries = [.. entries.OrderBy(entry => entry.name, StringComparer.Ordinal)];
        lastServerUpdate = reply.lastServerUpdate;
    }
}
