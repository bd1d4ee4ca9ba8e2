namespace Pelmarch.Desktop;

/// <summary>The program cannot start; the message is the one line to show the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
