using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>The size and makeup of a <see cref="RenderTarget"/>.</summary>
internal readonly record struct TargetShape(
    int Width, int Height, InternalFormat Format = InternalFormat.Rgba8, bool HasDepth = false, int Samples = 0);
