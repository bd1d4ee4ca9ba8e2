/*
 * Holds the sandbox switch, the log switches, the blacklisted event names and a list of optional
 * settings looked up by id. Each SetOptionalSetting overload asks Writable for the entry to fill;
 * Writable refuses by returning null, which the overload turns into false. The getters go through
 * Find and do not create an entry.
 */
namespace Corvalin;

/// <summary>The switches of this build. Optional settings can be written only before the SDK has started.</summary>
public sealed class LocalSettings
{
    private readonly List<OptionalSetting> optionalSettings = [];

    public bool isSandbox;

    public bool IsSandboxMode
    {
        get => isSandbox;
        set => isSandbox = value;
    }

    public LogSettings Log { get; } = new();

    public List<string> BlackListedEvents { get; set; } = [];

    public bool SetOptionalSetting(string id, bool value, bool overrideSetting) => Writable(id, overrideSetting)?.SetValue(value) is not null;

    public bool SetOptionalSetting(string id, string? value, bool overrideSetting) => Writable(id, overrideSetting)?.SetValue(value) is not null;

    public bool SetOptionalSetting(string id, int value, bool overrideSetting) => Writable(id, overrideSetting)?.SetValue(value) is not null;

    public bool SetOptionalSetting(string id, float value, bool overrideSetting) => Writable(id, overrideSetting)?.SetValue(value) is not null;

    /// <summary>
    /// The default applies only when no entry has this id. An entry that has only ever been set to
    /// an int gives its untouched BoolValue, false, even if the default is true.
    /// </summary>
    public bool GetOptionalSetting(string id, bool defaultValue) => Find(id)?.BoolValue ?? defaultValue;

    public string? GetOptionalSetting(string id, string? defaultValue) => Find(id)?.StringValue ?? defaultValue;

    public int GetOptionalSetting(string id, int defaultValue) => Find(id)?.IntValue ?? defaultValue;

    public float GetOptionalSetting(string id, float defaultValue) => Find(id)?.FloatValue ?? defaultValue;

    public void DeleteOptionalSetting(string id) => optionalSettings.RemoveAll(setting => setting.Id == id);

    private OptionalSetting? Find(string id) => optionalSettings.Find(setting => setting.Id == id);

    private OptionalSetting? Writable(string id, bool overrideSetting)
    {
        if (SDK.Started.IsComplete)
        {
            Pelmarch.Platform.Log.Error("Attempt to set settings in Play mode!");
            return null;
        }

        if (string.IsNullOrWhiteSpace(id))
        {
            Pelmarch.Platform.Log.Error("Attempt to set settings with id == 'null' or empty!");
            return null;
        }

        if (Find(id) is { } existing)
        {
            // An existing value stays unless the caller asks to override it, so setting a new id
            // twice with overrideSetting false returns true, then false.
            return overrideSetting ? existing : null;
        }

        optionalSettings.Add(new OptionalSetting(id));
        return optionalSettings[^1];
    }
}
