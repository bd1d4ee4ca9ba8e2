namespace Pelmarch.Platform;

/// <summary>The studio's service host, which is reached by form posts through <see cref="Http"/>.</summary>
public interface IServiceHost
{
    /// <summary>The address under which its endpoints lie, without a closing slash.</summary>
    string Root { get; }
}
