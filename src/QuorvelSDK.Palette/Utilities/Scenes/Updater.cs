using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>Runs an action every frame while it is switched on.</summary>
public sealed class Updater(Action? action = null) : Component
{
    public Action? action = action;
    public bool shouldInvoke = true;

    public void Play() => shouldInvoke = true;
    public void Stop() => shouldInvoke = false;

    protected override void OnUpdate()
    {
        if (shouldInvoke)
        {
            action?.Invoke();
        }
    }
}
