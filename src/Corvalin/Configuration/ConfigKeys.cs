namespace Corvalin;

/// <summary>Well-known keys and path roots of the SDK's settings.</summary>
public static class ConfigKeys
{
    public const string CvApiKey = "cv_api_key";
    public const string CustomerSupport = "customersupport";
    public const string Attribution = "attribution";
    public const string Crm = "crm";
    public const string Ads = "ads";
}
