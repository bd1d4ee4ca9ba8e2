namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>Puts a public member of a cheat set on the panel, in the order of its declaration.</summary>
public abstract class CheatMarker(string file, int line) : Attribute
{
    public string DeclarationOrder { get; } = $"{file.ToLowerInvariant()}|{line:D6}";
}
