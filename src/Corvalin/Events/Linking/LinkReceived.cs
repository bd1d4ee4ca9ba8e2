namespace Corvalin.Events.Linking;

/// <summary>A deep link reached the app.</summary>
public sealed class LinkReceived : DeepLinkEvent;
