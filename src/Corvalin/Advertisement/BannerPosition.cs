namespace Corvalin.Advertisement;

/// <summary>Where on the screen a banner stands.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    Custom,
}
