namespace Pelmarch.Model.Seams;

/// <summary>How a <see cref="Popup"/> looks.</summary>
public enum PopupStyle
{
    /// <summary>The standard popup, centred over a dimmed background.</summary>
    Basic,

    /// <summary>The site's advisor speaking from the bottom left ("UI/TutorialPopup"): portrait, typed text, clear background.</summary>
    Advisor,

    /// <summary>The standard popup with its buttons stacked, which only one of them can close.</summary>
    Choice,

    /// <summary>
    /// "UI/Popup_OfficerCardsReceived": a cell for each of <see cref="Popup.Cards"/>, and the message, if any, as the refund label.
    /// The refund has been paid already.
    /// </summary>
    OfficerCards,
}
