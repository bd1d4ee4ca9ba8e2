/*
 * Decides whether the player must see changed terms, by comparing the configured version with the
 * one stored in the preferences. CheckTOSVersion gathers both and Compare picks the outcome:
 * nothing, a silent record, or the popup of TOSUpdateController, which calls Accept when the
 * player agrees. The check means something only once remote values have been applied.
 */
namespace Pelmarch.Game.App.Remote;

/// <summary>The version of the terms that the player has accepted, against the one in remote configuration.</summary>
internal static class TermsOfService
{
    private const string TOS_VERSION_ACCEPTED_KEY = "TOS_VERSION_ACCEPTED";

    /// <summary>Empty while there is none.</summary>
    public static string RemoteVersion => RemoteText("tos_version");

    public static void CheckTOSVersion()
    {
        Log.Info("[TOSUpdate] CheckTOSVersion() called");
        // Without this test a missing setup would read as empty text, and the log would report
        // that no version is configured.
        if (Constants.instance.GameSetupVariables is not { } setup)
        {
            Log.Warning("[TOSUpdate] GameSetupVariables is null — not defined yet.");
            return;
        }

        Log.Info($"[TOSUpdate] GameSetupVariables.Value keys: [{string.Join(", ", setup.Value.Keys)}]");
        Compare(RemoteVersion, Preferences.GetString(TOS_VERSION_ACCEPTED_KEY), RemoteText("tos_content"));
    }

    /// <summary>Records a version without showing it, for a player who has just agreed to the terms as they stand.</summary>
    public static void SaveCurrentVersion(string remoteTosVersion)
    {
        if (remoteTosVersion.Length > 0)
        {
            Accept(remoteTosVersion);
            Log.Info($"[TOSUpdate] Saved TOS version {remoteTosVersion} for first-time user.");
        }
    }

    public static void Accept(string version)
    {
        Preferences.SetString(TOS_VERSION_ACCEPTED_KEY, version);
        Preferences.Save();
    }

    /// <summary>
    /// Versions are only tested for equality, never ranked: with "3" accepted, a remote "2" shows
    /// the popup just as "4" does. Empty content is passed on, and the popup then shows its own
    /// placeholder.
    /// </summary>
    private static void Compare(string remote, string accepted, string content)
    {
        Log.Info($"[TOSUpdate] remote=\"{remote}\", local=\"{accepted}\", content.Length={content.Length}");
        if (remote.Length == 0)
        {
            Log.Info("[TOSUpdate] No remote TOS version configured — skipping.");
        }
        else if (accepted.Length == 0)
        {
            Log.Info("[TOSUpdate] First-time user — saving current version silently.");
            SaveCurrentVersion(remote);
        }
        else if (accepted == remote)
        {
            Log.Info("[TOSUpdate] TOS is up to date, no popup needed.");
        }
        else
        {
            Log.Info($"[TOSUpdate] Version MISMATCH — local=\"{accepted}\" != remote=\"{remote}\". Showing popup.");
            TOSUpdateController.Show(remote, content);
        }
    }

    /// <summary>
    /// A missing setup, an absent key and a null value all come out as empty text, so callers need
    /// only test the length.
    /// </summary>
    private static string RemoteText(string key) => Constants.instance.GameSetupVariables?.Value.GetValueOrDefault(key)?.ToString() ?? "";
}
