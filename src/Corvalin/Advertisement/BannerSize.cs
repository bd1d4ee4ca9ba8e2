namespace Corvalin.Advertisement;

/// <summary>The sizes of a banner.</summary>
public enum BannerSize
{
    Banner,
    Large,
    Rectangle,
    Smart,
}
