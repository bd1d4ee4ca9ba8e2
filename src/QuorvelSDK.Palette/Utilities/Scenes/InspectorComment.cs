using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>A developer's note in a template. It does nothing in the running game, and removes itself.</summary>
public sealed class InspectorComment(string comment) : Component
{
    public readonly string comment = comment;

    protected override void OnCreate() => Remove();
}
