namespace Pelmarch.Model.Colony;

/// <summary>The graphics quality that the player chose.</summary>
public enum GraphicsPreset
{
    None,
    Low,
    High,
    Ultra,
}
