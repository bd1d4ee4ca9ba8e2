namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>Lets a set of features be written as a list of conditions.</summary>
internal static class ShaderFeatureExtensions
{
    public static ShaderFeatures If(this ShaderFeatures features, bool condition) => condition ? features : ShaderFeatures.None;
}
