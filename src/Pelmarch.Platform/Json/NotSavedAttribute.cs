namespace Pelmarch.Platform;

/// <summary>Has <see cref="FieldJson"/> pass over a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
