using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Landscapes;

/// <summary>A <see cref="Land"/> that lies in the scene.</summary>
public sealed class Ground(Terrain terrain) : Component
{
    public static Ground? Current => Terrain.Active?.Owner.Get<Ground>();

    public Terrain Terrain => terrain;

    /// <summary>Takes away the loose rocks where something is to stand.</summary>
    public void ClearAround(Vector3 center, float radius)
    {
        foreach (var rocks in Owner.Components.OfType<MeshScatter>())
        {
            rocks.ClearAround(center, radius);
        }
    }
}
