namespace Pelmarch.Model.Colony;

/// <summary>
/// An app data file that could not be read, or that was missing beside the colonies' files, so that a new app data took its place.
/// </summary>
/// <param name="KeptFile">Where the file is kept, set aside under a name that nothing writes over; null when it was missing.</param>
/// <param name="Relisted">How many colonies were listed again from their own files, or from the cloud save's copies of them.</param>
public sealed record UnreadableSave(string? KeptFile, int Relisted);
