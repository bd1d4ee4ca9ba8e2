namespace Pelmarch.Platform;

/// <summary>A static value that is made on first use and forgotten by <see cref="Runtime.Reset"/>.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private T value = default!;
    private int generation;

    /// <summary>A slot that every run finds at its type's default.</summary>
    public RunLocal()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => generation == Runtime.Generation ? value : Value = create();
        set => (this.value, generation) = (value, Runtime.Generation);
    }
}
