namespace Corvalin.Data;

/// <summary>What the registration endpoint answers.</summary>
public sealed class RegistrationResponse
{
    public string? cvdid;
    public bool test_device;
    public string? message;
    public string? error;
}
