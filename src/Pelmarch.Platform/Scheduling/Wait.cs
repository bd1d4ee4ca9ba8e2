namespace Pelmarch.Platform;

/// <summary>What a routine yields to say when its next step is due.</summary>
public readonly struct Wait
{
    internal double Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    /// <summary>At least one frame, and until this much engine time has passed.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    /// <summary>No wait at all when the condition already holds; else it is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Steps = routine };
}
