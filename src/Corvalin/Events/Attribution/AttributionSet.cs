namespace Corvalin.Events.Attribution;

/// <summary>The install was attributed to a network other than the one last reported.</summary>
public sealed class AttributionSet() : CustomEvent("attribution_set");
