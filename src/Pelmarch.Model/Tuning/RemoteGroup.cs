using System.Globalization;
using Corvalin.Ops;

namespace Pelmarch.Model.Tuning;

/// <summary>One remote parameter, whose keys are bound to settings of the game.</summary>
internal sealed class RemoteGroup(string name)
{
    private readonly Dictionary<string, object?> defaults = [];
    private readonly Dictionary<string, Action<string>> setters = [];

    /// <summary>Null until the group is defined.</summary>
    public ConfigVar<Dictionary<string, object?>>? Handle { get; private set; }

    /// <summary>Binds a key. A remote value that does not parse is logged, and the setting keeps what it had.</summary>
    public RemoteGroup Bind<T>(string key, T defaultValue, Action<T> set)
        where T : IParsable<T>
    {
        setters[key] = text =>
        {
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && !IsMisread(value, text))
            {
                set(value);
            }
            else
            {
                Log.Error($"[Constants] Could not parse {name}.{key} as {typeof(T).Name}: {text}");
            }
        };
        return Declare(key, defaultValue);
    }

    /// <summary>Adds a key that is read through the handle.</summary>
    public RemoteGroup Declare(string key, object defaultValue)
    {
        defaults[key] = defaultValue;
        return this;
    }

    public RemoteGroup Define()
    {
        Handle = FirebaseRemoteConfigService.Instance.Define(name, defaults);
        return this;
    }

    public void Apply()
    {
        foreach (var (key, value) in Handle?.Value ?? [])
        {
            if (value is not null && setters.TryGetValue(key, out var set))
            {
                set(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
            }
        }
    }

    /// <summary>The float parser accepts "NaN", and would take "1,5" for fifteen.</summary>
    private static bool IsMisread<T>(T value, string text) => value is float number && (!float.IsFinite(number) || text.Contains(','));
}
