namespace QuorvelSDK.Model;

/// <summary>An ordered pair of keys: (a, b) and (b, a) differ.</summary>
public record struct KeyPair<T>(T key1, T key2) where T : notnull
{
    public T key1 = key1;
    public T key2 = key2;

    public override readonly string ToString() => $"({key1}, {key2})";
}
