/*
 * Shows one tag for each type of settler that a facility requires, with the number present against
 * the number needed. The factory copies the counts into an array, and drawing and comparing use
 * only that copy, so a change in staffing shows through a new instance.
 */
namespace Pelmarch.Game.Scenes.Colony.Facilities.Overlays;

/// <summary>A facility's assigned and required staff, by type of settler.</summary>
public sealed class ResourceIconOverlay : IOverlayContent
{
    private readonly (SettlerType Type, int Assigned, int Required)[] posts;

    private ResourceIconOverlay((SettlerType, int, int)[] posts) => this.posts = posts;

    /// <summary>Null when the facility needs nobody of the filter's type; <c>None</c> lets every type pass.</summary>
    public static ResourceIconOverlay? Of(Facility facility, SettlerType filter)
    {
        var posts = facility.settlersRequired
            .Where(post => filter == SettlerType.None || post.Key == filter)
            .Select(post => (post.Key, facility.GetSettlerCount(post.Key), post.Value))
            .ToArray();
        return posts.Length > 0 ? new(posts) : null;
    }

    public Element Draw() => Column(posts.Select(post => Draw(post.Type.Info, $"{post.Assigned} / {post.Required}"))).Gap(2);

    /// <summary>
    /// Arrays compare by reference, so the posts are compared one by one; the same posts in another
    /// order count as different.
    /// </summary>
    public override bool Equals(object? obj) => obj is ResourceIconOverlay other && posts.SequenceEqual(other.posts);

    /// <summary>
    /// Equal posts have equal lengths, as the contract with Equals demands.
    /// </summary>
    public override int GetHashCode() => posts.Length;

    private static Image Draw(SettlerInfo settler, string count) =>
        Surface(Skin.Tag, Row(Icon(settler.sprite, 14).Tint(settler.color), Small(count).Bold().Unbroken()).Gap(4))
            .Pad(8, 2)
            .Configured(tag => (tag.OutlineColor, tag.OutlineWidth) = (settler.color, 1));
}
