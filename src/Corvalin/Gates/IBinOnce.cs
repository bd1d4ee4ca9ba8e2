namespace Corvalin;

/// <summary>Something that completes once, as true or as false.</summary>
public interface IBinOnce : IOnce
{
    bool True { get; }

    bool False { get; }

    IBinOnce OnTrue(Action action);
}

/// <summary>A two-way completion whose outcomes carry values.</summary>
public interface IBinOnce<TTrue, TFalse> : IBinOnce, IOnce<BinResult>
{
    IBinOnce<TTrue, TFalse> OnTrue(Action<TTrue> action);

    IBinOnce<TTrue, TFalse> OnFalse(Action<TFalse> action);
}

/// <summary>A two-way completion whose false outcome is untyped.</summary>
public interface IBinOnce<TTrue> : IBinOnce<TTrue, object?>;
