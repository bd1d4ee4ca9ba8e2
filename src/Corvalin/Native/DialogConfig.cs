namespace Corvalin.Utils.Native;

/// <summary>An alert as the native plug-in takes it.</summary>
public sealed class DialogConfig
{
    public string title = "";
    public string message = "";
    public string pos_btn_label = "";
    public string neg_btn_label = "";
}
