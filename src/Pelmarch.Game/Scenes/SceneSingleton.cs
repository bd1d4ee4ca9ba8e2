namespace Pelmarch.Game.Scenes;

/// <summary>A component of which a scene has one, which the rest of the game finds as <see cref="instance"/>.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly RunLocal<T?> Newest = new();

    /// <summary>Null while the open scene has none.</summary>
    public static T? instance => Newest.Value is { IsAlive: true } live ? live : null;

    protected override void OnCreate() => Newest.Value = (T)this;
}
