using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>A component of which one lives across scene loads. A later one destroys its own object as it is created.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    private static readonly RunLocal<T?> recorded = new();

    public static T? instance => recorded.Value is { IsAlive: true } live ? live : null;

    protected sealed override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.DestroyNow();
            return;
        }

        recorded.Value = (T)this;
        Owner.SurvivesSceneLoad = true;
    }
}
