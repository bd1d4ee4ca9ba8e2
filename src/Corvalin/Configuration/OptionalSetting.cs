/*
 * Keeps one value slot per type under an id, with Type naming the slot written last; the SetValue
 * overloads pass Set a small action that fills their slot.
 */
namespace Corvalin;

/// <summary>A free-form setting of one module.</summary>
public sealed class OptionalSetting(string id)
{
    public string Id { get; } = id;

    public OptionalSettingType Type { get; private set; }

    public bool BoolValue { get; private set; }

    public string? StringValue { get; private set; }

    public int IntValue { get; private set; }

    public float FloatValue { get; private set; }

    public OptionalSetting SetValue(bool value) => Set(OptionalSettingType.Bool, () => BoolValue = value);

    public OptionalSetting SetValue(string? value) => Set(OptionalSettingType.String, () => StringValue = value);

    public OptionalSetting SetValue(int value) => Set(OptionalSettingType.Int, () => IntValue = value);

    public OptionalSetting SetValue(float value) => Set(OptionalSettingType.Float, () => FloatValue = value);

    private OptionalSetting Set(OptionalSettingType type, Action store)
    {
        // The other slots are left alone: after SetValue(5) and then SetValue(true), Type is Bool
        // while IntValue is still 5.
        Type = type;
        store();
        return this;
    }
}
