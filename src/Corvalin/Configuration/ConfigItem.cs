namespace Corvalin;

/// <summary>One key of the SDK's settings.</summary>
public sealed record ConfigItem(string Key, string? Value);
