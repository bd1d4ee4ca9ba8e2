using System.Numerics;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>One copy of a mesh, laid out as the renderer's shaders read it.</summary>
public readonly record struct Instance(Matrix4x4 World, Vector4 Tint, Vector3 Emission);
