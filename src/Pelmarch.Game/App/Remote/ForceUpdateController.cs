/*
 * Covers the game with an update popup when the configured version is above the installed one.
 * CheckAndShow reads the requirement and builds the popup only if IsAboveInstalled agrees; its
 * button opens the store and leaves the popup standing. The configured values must have arrived
 * first, so start-up ties the call to OPS.Started.
 */
using Corvalin.Ops;
using Pelmarch.Game.App.Dialogs;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.App.Remote;

/// <summary>Stands over the game for good when remote configuration asks for a newer version than this one.</summary>
internal sealed class ForceUpdateController : PelmarchPopup
{
    private const string NoRequirement = "0.0";

    private ForceUpdateController(string requiredVersion) : base(PopupFrame.Dialog("Update Required", Glyph.Update, width: 420))
    {
        background.Color = Color.Black.WithAlpha(0.85f);
        Content.With(
            Body(new("A new version of Pelmarch is available. Please update to version {0} to continue playing.", requiredVersion)),
            PrimaryButton("Update Now", OnUpdateButton, Glyph.OpenInNew));
    }

    public static void CheckAndShow()
    {
        var required = Utils.GetValue(Constants.instance.GameSetupVariables, "force_update_version_android", NoRequirement);
        if (required is not ("" or NoRequirement) && IsAboveInstalled(required))
        {
            Log.Info($"[ForceUpdate] Showing force update popup. Required: {required}, Current: {Device.AppVersion}");
            Overlay.Show(new ForceUpdateController(required), Overlay.ForceUpdateOrder);
        }
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10 is above 1.9, which text order would deny. An absent
    /// part ranks below zero, so 1.2.0 is above 1.2. Text that does not parse, such as a lone 5,
    /// counts as not above.
    /// </summary>
    private static bool IsAboveInstalled(string version)
    {
        try
        {
            return Version.Parse(version) > Version.Parse(Device.AppVersion);
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or OverflowException)
        {
            Log.Warning($"[ForceUpdate] Version parse error: {exception.Message}");
            return false;
        }
    }

    private static void OnUpdateButton()
    {
        Log.Info($"[ForceUpdate] Opening store: {QVRater.appStoreURL()}");
        Links.Open(QVRater.appStoreURL());
    }
}
