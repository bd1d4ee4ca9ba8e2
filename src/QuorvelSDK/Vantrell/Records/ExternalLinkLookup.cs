namespace QuorvelSDK.Vantrell;

/// <summary>Asks the host which external links there are, and has the cache fetch those that it lacks.</summary>
internal static class ExternalLinkLookup
{
    private static string? Obstacle =>
        !AppInfo.Instance.HasInternetConnection() ? "No internet connection."
        : AppInfo.Instance.tarveshTrackID < 1 ? "Invalid track ID."
        : !DravikVariables.allowServerConnections ? "Server connections disabled."
        : null;

    public static async Task Fill(ServerCache<ExternalLink> links, Action<string> logWarning, Action<string> logError)
    {
        if (Obstacle is { } obstacle)
        {
            logWarning($"External link lookup skipped: {obstacle}");
            return;
        }

        var reply = await Http.PostForm(DravikVariables.ConnectionRoot + "/dravik_getLinkIDs_1.php", new ServiceForm().With("appID"));
        if (reply.IsSuccess)
        {
            links.Ensure(ServiceFile.Parse<ListIntHolder>(reply.Text, why => logError($"Could not parse external link list: {why}"))?.contents);
        }
        else
        {
            logWarning($"External link lookup error: {reply.Error}");
        }
    }
}
