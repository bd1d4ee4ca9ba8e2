namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>When in a frame a batch of quads is drawn.</summary>
public enum QuadLayer
{
    /// <summary>After everything solid and before glass.</summary>
    Ground,

    /// <summary>After glass.</summary>
    World,

    /// <summary>Last, whatever stands in front.</summary>
    OnTop,
}
