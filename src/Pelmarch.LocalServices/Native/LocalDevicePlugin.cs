using System.Text.Json;
using System.Text.Json.Nodes;
using Pelmarch.Platform.Services.Native;

namespace Pelmarch.LocalServices.Native;

/// <summary>Describes this computer in the plug-in's words. It has no hardware id and no advertising id to give.</summary>
public sealed class LocalDevicePlugin : IDevicePlugin
{
    public string GetCompleteDeviceInfo() => JsonSerializer.Serialize(new
    {
        androidId = "",
        packageName = Device.AppId,
        versionName = Device.AppVersion,
        versionCode = Device.AppVersion.Split('.')[^1],
        osVersionNumber = Device.OperatingSystem,
        deviceBrand = Device.Platform,
        locale = Device.Culture.Name,
        localeCountry = Device.Culture.Name.Split('-') is [_, .., var country] ? country : "",
        deviceFamily = "desktop",
    });

    public string GetAdvertisingId() => "";

    public void ShowAlert(string configJson, Action<string> answered) => Ask(JsonNode.Parse(configJson)!.AsObject(), answered).Forget();

    private static async Task Ask(JsonObject config, Action<string> answered)
    {
        string[] labels = [config.ValueOr("pos_btn_label", ""), config.ValueOr("neg_btn_label", "")];
        var dialog = new PlatformDialog(config.ValueOr("title", ""), config.ValueOr("message", ""), [.. labels.Where(label => label != "")]);

        // The SDK starts before the game has a screen to ask on.
        await Scheduler.Until(() => OutsideServices.Find<IPlatformDialogs>() is not null);
        answered(await OutsideServices.Get<IPlatformDialogs>().Ask(dialog) == 0 ? "positive" : "negative");
    }
}
