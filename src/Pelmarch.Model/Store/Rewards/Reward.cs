namespace Pelmarch.Model.Store;

/// <summary>One token of a reward string, understood: what it does and how it reads.</summary>
/// <param name="Text">How it reads both in an offer and in the "Rewards" popup, unless either is set apart.</param>
internal sealed record Reward(LocalizedString? Text, Action<Delivery> Give)
{
    /// <summary>A token of no known kind.</summary>
    public static Reward Nothing { get; } = new(null, _ => { });

    public LocalizedString? OfferText { get; init; } = Text;

    public LocalizedString? PopupText { get; init; } = Text;

    public string? LogDetail { get; init; }

    public bool SavesAppData { get; init; }
}
