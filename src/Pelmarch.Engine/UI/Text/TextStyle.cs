
namespace Pelmarch.Engine.UI;

/// <summary>How a stretch of text looks. Without a <paramref name="Color"/> it takes its label's.</summary>
internal sealed record TextStyle(
    float Size, FontWeight Weight, bool Italic = false, bool Underline = false, Color? Color = null, string? Link = null);
