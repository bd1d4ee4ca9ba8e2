using System.Runtime.CompilerServices;

namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>Gives a method without parameters a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatMethod([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) : CheatMarker(file, line);
