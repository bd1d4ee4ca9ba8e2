namespace Pelmarch.Engine.UI;

/// <summary>The weights of the embedded typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
}
