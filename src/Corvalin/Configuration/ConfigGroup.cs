namespace Corvalin;

/// <summary>The keys that live under one path.</summary>
public sealed record ConfigGroup(List<string> Path, List<ConfigItem> Items)
{
    /// <param name="fullPath">The group's path followed by the key.</param>
    public ConfigItem? FindKey(IReadOnlyList<string>? fullPath) =>
        fullPath is [{ Length: > 0 }, ..] && Path.SequenceEqual(fullPath.SkipLast(1)) ? Items.Find(item => item.Key == fullPath[^1]) : null;
}
