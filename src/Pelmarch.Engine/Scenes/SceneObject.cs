namespace Pelmarch.Engine.Scenes;

/// <summary>A named node of the scene tree, with a place in the world and the components that give it behaviour.</summary>
public partial class SceneObject : ILifetime
{
    private readonly List<SceneObject> children = [];
    private bool isBeingDestroyed;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        Stage = Stage.Current;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Siblings.Add(this);
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }
    public Layer Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this root object stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public bool IsAlive { get; private set; } = true;
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.OnChildrenChanged();
            }
        }
    }

    internal Stage Stage { get; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    public SceneObject AddChild(string name) => new(name, this);

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Moves this object to the end of another's children, or to the top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var formerParent = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
        formerParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerRecursively(Layer layer)
    {
        foreach (var node in SelfAndDescendants())
        {
            node.Layer = layer;
        }
    }

    /// <summary>The child at a path of names such as "Arm/Claw".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (node, name) => node?.children.Find(child => child.Name == name));

    public SceneObject? FindDescendant(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    public void Destroy(float afterSeconds) => Scheduler.After(afterSeconds, Destroy, this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        SetActive(false);
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        DestroyChildrenNow();
        IsAlive = false;
        OnDestroyed();
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public override string ToString() => Path;

    /// <summary>Runs when a child is added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Runs when <see cref="IsActiveInHierarchy"/> changes.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    /// <summary>Runs once the components and children are gone, before the object leaves its parent.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void RefreshActivity()
    {
        var active = IsActive && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;
        OnActiveChanged();

        // Callbacks may add and remove components and children, so walk over copies.
        foreach (var component in components.ToArray())
        {
            component.RefreshRunning();
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshActivity();
        }
    }
}
