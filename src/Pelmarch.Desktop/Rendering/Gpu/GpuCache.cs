namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>The graphics device's copies of the engine's unchanging objects: made on first use, and freed when long unused.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : class where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TKey> used = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = upload(key);
        }
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, copy) in copies)
        {
            if (!used.Contains(key))
            {
                copy.Dispose();
                copies.Remove(key);
            }
        }

        used.Clear();
    }
}
