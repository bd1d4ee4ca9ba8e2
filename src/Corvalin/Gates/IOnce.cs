namespace Corvalin;

/// <summary>Something that completes once.</summary>
public interface IOnce
{
    bool IsComplete { get; }
}

/// <summary>Something that completes once, with a result.</summary>
public interface IOnce<TResult> : IOnce;
