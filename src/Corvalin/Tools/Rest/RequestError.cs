namespace Corvalin.Tools.Rest;

/// <summary>A failed web request; the code is 0 when there was no response.</summary>
public sealed record RequestError(long Code, string Message, string Url);
