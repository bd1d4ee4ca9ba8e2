using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Views;

/// <summary>A component that lays out its own elements in its constructor, and can then stand wherever an element can.</summary>
public abstract class View : Component
{
    private readonly Element? root;

    /// <summary>The view's outermost element, which carries the view once it is mounted.</summary>
    public Element Root
    {
        get => root ?? throw new InvalidOperationException($"{GetType().Name} has laid nothing out.");
        protected init => root = value;
    }

    public static implicit operator Element(View view) => view.Mount();

    /// <summary>Attaches the view to its root, which sets its callbacks going, and returns the root.</summary>
    public Element Mount()
    {
        if (!Root.Components.Contains(this))
        {
            Root.Add(this);
        }

        return Root;
    }
}
