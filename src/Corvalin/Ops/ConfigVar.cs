namespace Corvalin.Ops;

/// <summary>A live handle to a remote value, which falls back to its default whenever the fetcher has nothing to give.</summary>
public sealed class ConfigVar<T>(string name, T defaultValue, Func<T?>? valueFetcher)
{
    public string Name => name;

    public T Value
    {
        get
        {
            try
            {
                return valueFetcher is not null && valueFetcher() is { } value ? value : defaultValue;
            }
            catch (Exception)
            {
                return defaultValue;
            }
        }
    }
}
