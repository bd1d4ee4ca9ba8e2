namespace Pelmarch.Engine.Scenes;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad(string sceneName)
{
    private readonly TaskCompletionSource completion = new();

    public string SceneName => sceneName;
    public bool IsDone => Completion.IsCompleted;

    /// <summary>Completes once the scene is built, or when a later request has replaced this one; fails if the build does.</summary>
    public Task Completion => completion.Task;

    internal void Finish() => completion.SetResult();

    internal void Fail(Exception exception) => completion.SetException(exception);
}
