namespace Corvalin.Events.Attribution;

/// <summary>An invite link could not be made.</summary>
public sealed class InviteLinkGenerationFailed : AppsFlyerError;
