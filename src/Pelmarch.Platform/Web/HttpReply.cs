using System.Text;

namespace Pelmarch.Platform;

/// <summary>How a request ended. <paramref name="StatusCode"/> is 0 when no answer came; <paramref name="Error"/> is null on success.</summary>
public sealed record HttpReply(int StatusCode, byte[] Body, string? Error)
{
    public static HttpReply Timeout { get; } = NoAnswer("Request timeout");

    public bool IsSuccess => Error is null;

    public bool IsConnectionError => StatusCode == 0;

    public bool IsTimeout => this == Timeout;

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply NoAnswer(string error) => new(0, [], error);
}
