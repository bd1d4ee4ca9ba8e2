namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>The texture units. A shader's sampler of the same name, in camel case, reads the unit.</summary>
internal enum Slot
{
    Picture,
    Relief,
    ShadowMap,
    GroundLightMap,
    Heights,
    CoarseDetail,
    MiddleDetail,
    FineDetail,
    Bloom,
    Overlay,

    /// <summary>Where textures are made and filled, so that doing so disturbs no other unit.</summary>
    Scratch,
}
