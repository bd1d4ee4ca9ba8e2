using System.Numerics;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>A corner of a quad, laid out as the renderer's shaders read it.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Ink Ink);
