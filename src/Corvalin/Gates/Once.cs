namespace Corvalin;

/// <summary>
/// A result that arrives once. Early subscribers run at that moment, in order; later ones run at once. Main thread only.
/// </summary>
public class Once<TResult> : IOnce<TResult>
{
    private Action<TResult>? _action;

    public bool IsComplete { get; private set; }

    public TResult? Result { get; private set; }

    public static Once PreCompleted(TResult result)
    {
        var once = new Once();
        once.Complete(result);
        return once;
    }

    public virtual void Complete(TResult result)
    {
        if (IsComplete)
        {
            return;
        }

        var waiting = _action;
        _action = null;
        Result = result;
        IsComplete = true;
        waiting?.Invoke(result);
    }

    public IOnce OnComplete(Action action) => OnComplete(_ => action());

    public IOnce<TResult> OnComplete(Action<TResult>? action)
    {
        if (IsComplete)
        {
            action?.Invoke(Result!);
        }
        else
        {
            _action += action;
        }

        return this;
    }
}

/// <summary>A plain signal.</summary>
public class Once : Once<object?>;
