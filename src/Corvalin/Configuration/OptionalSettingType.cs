namespace Corvalin;

/// <summary>The kind of value that an optional setting was last given.</summary>
public enum OptionalSettingType
{
    Bool,
    String,
    Int,
    Float,
}
