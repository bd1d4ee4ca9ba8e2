/*
 * Gives each layer name a small index in order of first use, starting with "Default" at 0, so
 * default(Layer) is a valid layer.
 */
namespace Pelmarch.Engine.Scenes;

/// <summary>A named group of objects that rays and overlap tests can select.</summary>
public readonly record struct Layer
{
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public string Name => Names[Index];

    internal int Index { get; }

    public static implicit operator Layer(string name) => Named(name);

    public static Layer Named(string name)
    {
        // Check and add must be one step, or two threads could add the same name twice.
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                Names.Add(name);
            }

            return new Layer(Names.IndexOf(name));
        }
    }

    public override string ToString() => Name;
}
