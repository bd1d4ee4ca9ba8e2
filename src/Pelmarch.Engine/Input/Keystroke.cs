namespace Pelmarch.Engine.Input;

/// <summary>One step of text editing: typed <paramref name="Text"/>, or else a key that went down or repeated.</summary>
public readonly record struct Keystroke(string? Text, Key Key = default, bool Shift = false, bool Control = false);
