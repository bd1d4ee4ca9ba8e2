namespace Pelmarch.Engine.Scenes;

/// <summary>Functions that build objects, registered under paths.</summary>
public static class Templates
{
    private static readonly RunLocal<Dictionary<string, Func<string, SceneObject?, SceneObject>>> Builders = new(() => []);

    /// <summary>Registers a function that fills in a fresh object, which is already under its parent.</summary>
    public static void Register(string path, Action<SceneObject> build) => Builders.Value[path] = (name, parent) =>
    {
        var root = new SceneObject(name, parent);
        build(root);
        return root;
    };

    /// <summary>Registers a function that makes its own root object, as a screen does.</summary>
    public static void Register(string path, Func<SceneObject> make) => Builders.Value[path] = (name, parent) =>
    {
        var root = make();
        root.Name = name;
        root.SetParent(parent);
        return root;
    };

    /// <summary>Builds the template, named after the last step of its path, then runs its components' <c>OnCreate</c>.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        var build = Builders.Value.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"No template at \"{path}\".");
        return Stage.Assemble(() => build(path[(path.LastIndexOf('/') + 1)..], parent));
    }

    /// <summary>Builds the template and returns its first component of that kind.</summary>
    public static T Instantiate<T>(string path, SceneObject? parent = null) where T : class =>
        Instantiate(path, parent).GetInChildren<T>() ?? throw new InvalidOperationException($"\"{path}\" has no {typeof(T).Name}.");
}
