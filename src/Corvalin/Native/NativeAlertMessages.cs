namespace Corvalin.Utils.Native;

/// <summary>Shows native alerts and passes on which button was pressed.</summary>
public static class NativeAlertMessages
{
    static NativeAlertMessages() => Runtime.OnReset(() => AlertCallback = null);

    /// <summary>True for the positive button.</summary>
    public static event Action<bool>? AlertCallback;

    public static void ShowAlert(string title, string message, string yesButton, string noButton) =>
        NativeUtils.ShowNativeAlert(new DialogConfig { title = title, message = message, pos_btn_label = yesButton, neg_btn_label = noButton });

    internal static void CvSdkAlertCallback(string dialogResult) => AlertCallback?.Invoke(dialogResult == "positive");
}
