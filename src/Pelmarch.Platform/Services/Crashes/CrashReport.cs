namespace Pelmarch.Platform.Services.Crashes;

/// <summary>One error about to be reported. Only an exception has a stack trace, and one that was never thrown has none.</summary>
public sealed record CrashReport(string? Message, bool IsException, string StackTrace);
