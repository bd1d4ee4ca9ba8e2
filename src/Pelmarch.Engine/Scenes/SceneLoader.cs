namespace Pelmarch.Engine.Scenes;

/// <summary>Scenes by name. Loading one destroys every root object that does not survive scene loads, then builds the new one.</summary>
public static class SceneLoader
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Raised after the new scene's <c>OnCreate</c> calls and before its <c>OnStart</c> calls.</summary>
    public static event Action<string> Loaded
    {
        add => Current.Value.Loaded += value;
        remove => Current.Value.Loaded -= value;
    }

    public static event Action<string> Unloaded
    {
        add => Current.Value.Unloaded += value;
        remove => Current.Value.Unloaded -= value;
    }

    /// <summary>The name of the current scene; empty before the first.</summary>
    public static string ActiveScene => Current.Value.ActiveScene;

    public static bool IsLoading => Current.Value.Pending is not null;

    public static void Register(string name, Action build) => Current.Value.Builders[name] = build;

    public static bool Exists(string name) => Current.Value.Builders.ContainsKey(name);

    /// <summary>Changes scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name)
    {
        var load = Exists(name) ? new SceneLoad(name) : throw new KeyNotFoundException($"No scene named \"{name}\".");
        var replaced = Current.Value.Pending;
        Current.Value.Pending = load;
        replaced?.Finish();
        return load;
    }

    public static void LoadNow(string name)
    {
        Load(name);
        ApplyPending();
    }

    internal static void ApplyPending()
    {
        var state = Current.Value;
        if (state.Pending is not { } load)
        {
            return;
        }

        state.Pending = null;
        try
        {
            Replace(state, load.SceneName);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            load.Fail(exception);
            return;
        }

        load.Finish();
    }

    private static void Replace(State state, string name)
    {
        Stage.Current.DestroyRoots(root => !root.SurvivesSceneLoad);
        if (state.ActiveScene.Length > 0)
        {
            Guard.Raise(state.Unloaded, state.ActiveScene);
        }

        state.ActiveScene = name;
        Stage.Assemble(state.Builders[name]);
        Guard.Raise(state.Loaded, name);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action> Builders = [];
        public string ActiveScene = "";
        public SceneLoad? Pending;
        public Action<string>? Loaded;
        public Action<string>? Unloaded;
    }
}
