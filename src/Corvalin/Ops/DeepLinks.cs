/*
 * Receives links from the app's launch and later activations and tracks each one. HandleDeepLink
 * consumes a link with a code at once and offers the others to OnDeepLinkEvents. A link that
 * nobody takes stays in LatestDeepLinks until other code passes it to ConsumeDeepLink.
 */
using Corvalin.Events.Linking;
using Corvalin.Tools;
using Pelmarch.Platform.Services.Native;

namespace Corvalin.Ops;

/// <summary>Reports the links that reach the app and keeps each until it is consumed.</summary>
public static class DeepLinks
{
    private static readonly RunLocal<List<DeepLink>> Waiting = new(() => []);

    static DeepLinks() => Runtime.OnReset(() => OnDeepLinkEvents = null);

    /// <summary>Offered every link that has no code; true means that it has taken the link.</summary>
    public static Func<DeepLink, bool>? OnDeepLinkEvents { get; set; }

    public static IReadOnlyList<DeepLink> LatestDeepLinks => Waiting.Value;

    public static void HandleDeepLink(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        Log.Info($"[DeepLink Handler] Starting Handle of {url}");
        var link = new DeepLink(url);
        Track<LinkReceived>(link);
        // Added before the handler is asked, so a handler may call ConsumeDeepLink itself; the
        // second removal then finds nothing.
        Waiting.Value.Add(link);
        if (link.Code.Length > 0 || OnDeepLinkEvents?.Invoke(link) == true)
        {
            ConsumeDeepLink(link);
        }
    }

    public static void ConsumeDeepLink(DeepLink link)
    {
        // Remove fails for a link that is no longer waiting, so LinkConsumed is tracked once per
        // link at most.
        if (Waiting.Value.Remove(link))
        {
            Track<LinkConsumed>(link);
        }
    }

    internal static void Initialize()
    {
        var links = OutsideServices.Get<IAppLinks>();
        // The launch url may be null or empty, which HandleDeepLink ignores. It is handled before
        // the subscription, so it comes ahead of links from Activated.
        HandleDeepLink(links.LaunchUrl);
        links.Activated += HandleDeepLink;
    }

    private static void Track<TEvent>(DeepLink link)
        where TEvent : DeepLinkEvent, new() =>
        SDK.Track(new TEvent { Scheme = link.Scheme, Route = link.Route, Props = LooseJson.Write(link.Props), Code = link.Code });
}
