
namespace Pelmarch.Engine.UI;

/// <summary>The tint of a control in each of its states.</summary>
public sealed record StateColors(Color Normal, Color Hovered, Color Pressed, Color Disabled);
