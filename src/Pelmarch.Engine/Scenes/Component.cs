namespace Pelmarch.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component : ILifetime
{
    private SceneObject? owner;
    private List<Action>? cleanups;
    private Lifetime? routines;
    private bool isCreated;
    private bool isBeingDestroyed;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    private ILifetime Routines => routines ??= new Lifetime(this);

    /// <summary>Removes this component alone at the end of the frame; <c>Owner.Destroy()</c> removes the whole object.</summary>
    public void Remove() => Owner.Stage.AtFrameEnd(DestroyNow);

    /// <summary>Starts a routine that ends with this component. Its first step runs at once.</summary>
    public Job StartRoutine(IEnumerable<Wait> routine) => Scheduler.Start(routine, Routines);

    public Job After(float seconds, Action action) => Scheduler.After(seconds, action, Routines);

    public Job Every(float seconds, Action action) => Scheduler.Every(seconds, action, Routines);

    /// <summary>Ends everything begun with <see cref="StartRoutine"/>, <see cref="After"/> and <see cref="Every"/>.</summary>
    public void StopRoutines()
    {
        routines?.End();
        routines = null;
    }

    /// <summary>Registers what to undo when this component is destroyed, such as a subscription.</summary>
    public void WhenDestroyed(Action cleanup) => (cleanups ??= []).Add(cleanup);

    /// <summary>Runs once, when the component is attached or its template is complete, even on an inactive object.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever <see cref="IsRunning"/> becomes true.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs each frame after every update and tween.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs whenever <see cref="IsRunning"/> becomes false, which includes destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already on {owner.Path}.");

    internal void Create()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        Call(static component => component.OnCreate());
        isCreated = true;
        RefreshRunning();
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(static component => component.OnStart());
        }
    }

    internal void Update() => Call(static component => component.OnUpdate());

    internal void LateUpdate() => Call(static component => component.OnLateUpdate());

    internal void RefreshRunning()
    {
        var running = isCreated && Enabled && !isBeingDestroyed && Owner.IsActiveInHierarchy;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Owner.Stage.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        RefreshRunning();
        Call(static component => component.OnDestroy());
        Call(static component => component.cleanups?.ForEach(cleanup => cleanup()));
        cleanups = null;
        IsAlive = false;
        Owner.Detach(this);
    }

    private void Call(Action<Component> callback) => Guard.Run(callback, this);

    private sealed class Lifetime(ILifetime outer) : ILifetime
    {
        private bool hasEnded;

        public bool IsAlive => !hasEnded && outer.IsAlive;

        public void End() => hasEnded = true;
    }
}
