namespace Pelmarch.Model.Seams;

/// <summary>A popup that the rules raise: what it says, what it offers, and the handle on which its dismissal is awaited.</summary>
public sealed class Popup
{
    public event Action? OnDismiss;

    public PopupStyle Style { get; init; }

    public LocalizedString? Title { get; init; }

    /// <summary>The sprite beside the text; null for the style's own.</summary>
    public string? Icon { get; init; }

    /// <summary>The text. Several messages are shown one after another, advanced by taps.</summary>
    public IReadOnlyList<LocalizedString> Messages { get; init; } = [];

    public IReadOnlyList<PopupButton> Buttons { get; init; } = [];

    /// <summary>What a <see cref="PopupStyle.OfficerCards"/> popup lists, in order.</summary>
    public IReadOnlyList<(OfficerType Officer, int Cards)> Cards { get; init; } = [];

    public bool IsDismissed { get; private set; }

    /// <summary>Hands the popup to the screen.</summary>
    public Popup Show()
    {
        GameContext.Current.Popups.Show(this);
        return this;
    }

    /// <summary>Called by the screen when the popup has closed. Only the first call counts.</summary>
    public void NotifyDismissed()
    {
        if (!IsDismissed)
        {
            IsDismissed = true;
            OnDismiss?.Invoke();
        }
    }
}
