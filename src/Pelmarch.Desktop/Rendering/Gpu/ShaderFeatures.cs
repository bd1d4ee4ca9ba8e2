namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>The switches of the shader files, where each is defined in capitals. Every combination in use is compiled apart.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Blended = 1 << 0,
    Shadows = 1 << 1,
    Lamps = 1 << 2,
    Textured = 1 << 3,
    Lit = 1 << 4,
    Globe = 1 << 5,
    Halo = 1 << 6,
    Rough = 1 << 7,
    Fine = 1 << 8,
    Hole = 1 << 9,
    Stars = 1 << 10,
    Clouds = 1 << 11,
    Planet = 1 << 12,
    Overhead = 1 << 13,
    Smoothed = 1 << 14,
    Bloom = 1 << 15,
}
