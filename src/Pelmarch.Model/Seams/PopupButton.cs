namespace Pelmarch.Model.Seams;

/// <summary>A button of a <see cref="Popup"/>. A tap runs the action and then dismisses the popup.</summary>
public sealed record PopupButton(LocalizedString Title, Action? Action = null);
