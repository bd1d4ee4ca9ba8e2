namespace Corvalin;

/// <summary>The outcome of a two-way completion.</summary>
public class BinResult(bool status)
{
    public bool Status { get; } = status;
}

/// <summary>An outcome with its value.</summary>
public class BinResult<TResult>(bool status, TResult value) : BinResult(status)
{
    public TResult Value { get; } = value;
}
