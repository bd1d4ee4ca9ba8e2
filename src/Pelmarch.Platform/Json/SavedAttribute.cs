namespace Pelmarch.Platform;

/// <summary>Has <see cref="FieldJson"/> write a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
