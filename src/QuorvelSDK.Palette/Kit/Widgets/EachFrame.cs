using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>Gives a widget, which is an element and has no callbacks, a step in every frame.</summary>
internal sealed class EachFrame(Action step) : Component
{
    protected override void OnUpdate() => step();
}
