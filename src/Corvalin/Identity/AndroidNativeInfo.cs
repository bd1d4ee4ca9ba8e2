namespace Corvalin;

/// <summary>The native plug-in's description of the device and the installed package.</summary>
public sealed class AndroidNativeInfo
{
    public string androidId = "";
    public string packageName = "";
    public string versionName = "";
    public string versionCode = "";
    public string osVersionNumber = "";
    public string deviceBrand = "";
    public string locale = "";
    public string localeCountry = "";
    public string deviceFamily = "";
}
