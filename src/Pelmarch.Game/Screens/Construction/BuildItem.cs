namespace Pelmarch.Game.Screens.Construction;

/// <summary>One figure of the build sheet: an amount beside the picture of what it counts, which <paramref name="Name"/> names.</summary>
public sealed record BuildItem(LocalizedString Value, Sprite? Icon, LocalizedString Name, Color? Tint = null)
{
    /// <summary>The colony has too few of them.</summary>
    public bool IsLacking { get; init; }

    public bool HasBorder { get; init; }
}
