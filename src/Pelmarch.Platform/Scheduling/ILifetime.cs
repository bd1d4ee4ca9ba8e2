namespace Pelmarch.Platform;

/// <summary>The owner of scheduled work, which ends unfinished when its owner does.</summary>
public interface ILifetime
{
    bool IsAlive { get; }
}
