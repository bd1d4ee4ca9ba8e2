namespace Pelmarch.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>See-through by the alpha of its vertices, material, texture and tint. It casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light, like a flame.</summary>
    Additive,
}
