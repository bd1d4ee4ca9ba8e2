namespace Corvalin.Events.Linking;

/// <summary>A deep link was acted on.</summary>
public sealed class LinkConsumed : DeepLinkEvent;
