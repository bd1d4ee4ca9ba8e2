namespace Pelmarch.Engine.Scenes;

public partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Its <c>OnCreate</c> runs at once, or when the template being built is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Stage.Create(component);
        return component;
    }

    /// <summary>Attaches a component by the name of its class; null when there is no such class.</summary>
    public Component? Add(string className) => ComponentClasses.Create(className) is { } component ? Add(component) : null;

    /// <summary>This object itself if it is of that kind, as an interface element can be, or else its first such component.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and under it, parents first.</summary>
    public IEnumerable<T> AllInChildren<T>(bool includeInactive = true) where T : class =>
        SelfAndDescendants()
            .Where(node => includeInactive || node.IsActiveInHierarchy)
            .SelectMany(node => node.components.Prepend<object>(node).OfType<T>());

    internal void Detach(Component component) => components.Remove(component);
}
