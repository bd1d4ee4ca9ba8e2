using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics;

/// <summary>A component that adds something to the picture while it runs.</summary>
public abstract class Visual : Component
{
    internal abstract void Describe(FramePlan plan);

    protected override void OnEnable() => Running<Visual>.All.Add(this);

    protected override void OnDisable() => Running<Visual>.All.Remove(this);
}
