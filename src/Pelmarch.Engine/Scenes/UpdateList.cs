namespace Pelmarch.Engine.Scenes;

/// <summary>The components that want one per-frame callback, in the order in which they began to run.</summary>
internal sealed class UpdateList(Action<Component> callback)
{
    private readonly List<Component> ordered = [];
    private readonly HashSet<Component> members = [];

    public void Add(Component component)
    {
        if (members.Add(component))
        {
            ordered.Add(component);
        }
    }

    /// <summary>Calls every started component, and drops those that have stopped running.</summary>
    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < ordered.Count; i++)
        {
            var component = ordered[i];
            if (!component.IsRunning)
            {
                members.Remove(component);
                continue;
            }

            ordered[kept++] = component;
            if (component.HasStarted)
            {
                callback(component);
            }
        }

        ordered.RemoveRange(kept, ordered.Count - kept);
    }
}
