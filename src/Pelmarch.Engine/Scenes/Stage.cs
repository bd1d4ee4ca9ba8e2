namespace Pelmarch.Engine.Scenes;

/// <summary>Every live object of this run, and the bookkeeping of their callbacks.</summary>
public sealed class Stage
{
    private static readonly RunLocal<Stage> Instance = new(() => new Stage());

    private readonly Queue<Component> awaitingStart = [];
    private readonly Queue<Action> destructions = [];
    private readonly UpdateList updates = new(static component => component.Update());
    private readonly UpdateList lateUpdates = new(static component => component.LateUpdate());
    private List<Component>? awaitingCreation;

    public static IReadOnlyList<SceneObject> Roots => Current.RootList;

    internal static Stage Current => Instance.Value;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The first active object of that name. It walks the whole tree: keep the result.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.IsActiveInHierarchy && node.Name == name);

    /// <summary>The first such component on an active object. It walks the whole tree: keep the result.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Roots.SelectMany(root => root.AllInChildren<T>(includeInactive));

    /// <summary>Runs <paramref name="build"/>, and only then the <c>OnCreate</c> of the components that it attached, in order.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        var stage = Current;
        var outer = stage.awaitingCreation;
        var attached = stage.awaitingCreation = [];
        try
        {
            var result = build();
            stage.awaitingCreation = null;
            attached.ForEach(component => component.Create());
            return result;
        }
        finally
        {
            stage.awaitingCreation = outer;
        }
    }

    /// <inheritdoc cref="Assemble{T}"/>
    public static void Assemble(Action build) => Assemble(() =>
    {
        build();
        return true;
    });

    /// <summary>Destroys every object, as quitting does.</summary>
    public static void Clear() => Current.DestroyRoots(_ => true);

    internal void DestroyRoots(Predicate<SceneObject> which) => RootList.FindAll(which).ForEach(root => root.DestroyNow());

    internal void Create(Component component)
    {
        if (awaitingCreation is null)
        {
            component.Create();
        }
        else
        {
            awaitingCreation.Add(component);
        }
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            awaitingStart.Enqueue(component);
        }

        var wants = ComponentClasses.CallbacksOf(component.GetType());
        if (wants.Update)
        {
            updates.Add(component);
        }

        if (wants.LateUpdate)
        {
            lateUpdates.Add(component);
        }
    }

    internal void AtFrameEnd(Action destruction) => destructions.Enqueue(destruction);

    internal void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    internal void Update()
    {
        StartNewcomers();
        updates.Run();
    }

    internal void LateUpdate()
    {
        StartNewcomers();
        lateUpdates.Run();
    }

    internal void DestroyDoomed()
    {
        while (destructions.TryDequeue(out var destroy))
        {
            destroy();
        }
    }
}
