namespace Pelmarch.Online.CloudSave;

/// <summary>A colony whose file could not be read at start-up, and whether its copy in the cloud save took its place.</summary>
public sealed record LostColony(UnreadableColony Colony, bool IsRestored);
