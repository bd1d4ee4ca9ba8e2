namespace Pelmarch.Model.Colony;

/// <summary>A colony whose file could not be read, so that it was dropped from the list of colonies.</summary>
/// <param name="Meta">Its summary as the app data held it.</param>
/// <param name="KeptFile">Its file, which is left where it was; null when there was none.</param>
public sealed record UnreadableColony(CityMeta Meta, string? KeptFile);
