using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Kit;

/// <summary>What a blueprint's recipe asked for.</summary>
internal sealed class Sketch
{
    public List<Solid> Solids { get; } = [];

    /// <summary>The named objects under the model: moving parts, markers and lamps.</summary>
    public List<(string Name, Matrix4x4 Placement, Action<SceneObject>? Furnish)> Children { get; } = [];
}
