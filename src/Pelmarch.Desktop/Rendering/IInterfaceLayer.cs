using Pelmarch.Desktop.Rendering.Gpu;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Keeps a picture of the interface, which is painted again only when it has changed.</summary>
internal interface IInterfaceLayer : IDisposable
{
    /// <summary>The picture at the screen's size: premultiplied, with its top row first.</summary>
    GpuTexture Refresh();
}
