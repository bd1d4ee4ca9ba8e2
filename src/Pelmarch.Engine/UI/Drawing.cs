using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>An element that draws itself with a function, given its area (y down) and its opacity: for graphs and connecting lines.</summary>
public sealed class Drawing(Action<SKCanvas, SKRect, float> paint) : Element("Drawing")
{
    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha) => paint(canvas, area, alpha);
}
