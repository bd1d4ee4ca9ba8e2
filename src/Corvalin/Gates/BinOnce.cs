/*
 * Adds a true or false outcome to Once, each with its own value type. CompleteTrue and
 * CompleteFalse wrap the value in a BinResult, and Once keeps the first result and runs the
 * waiting actions. OnTrue and OnFalse both go through OnOutcome, which filters by status and type.
 */
namespace Corvalin;

/// <summary>A completion with two outcomes, either of which can be waited for alone.</summary>
public class BinOnce<TTrue, TFalse> : Once<BinResult>, IBinOnce<TTrue, TFalse>
{
    /// <summary>
    /// True and False are both false until completion, so a false True does not mean failure.
    /// </summary>
    public bool True => Result is { Status: true };

    public bool False => Result is { Status: false };

    /// <summary>
    /// OnOutcome reads the result's Status, so null is refused here, even after completion.
    /// </summary>
    public override void Complete(BinResult result) =>
        base.Complete(result ?? throw new ArgumentException("BinOnce cannot be completed with a null BinResult"));

    public void CompleteTrue(TTrue result) => Complete(new BinResult<TTrue>(true, result));

    public void CompleteFalse(TFalse result) => Complete(new BinResult<TFalse>(false, result));

    public IBinOnce OnTrue(Action action) => OnTrue(_ => action());

    public IBinOnce<TTrue, TFalse> OnTrue(Action<TTrue> action) => OnOutcome(true, action);

    public IBinOnce<TTrue, TFalse> OnFalse(Action<TFalse> action) => OnOutcome(false, action);

    private BinOnce<TTrue, TFalse> OnOutcome<TResult>(bool expectedStatus, Action<TResult>? action)
    {
        OnComplete(result =>
        {
            // After CompleteTrue(5), OnTrue actions get 5 and OnFalse actions are dropped. A plain
            // BinResult passed to Complete sets True or False but runs neither kind, as it holds
            // no typed value.
            if (result.Status == expectedStatus && result is BinResult<TResult> typed)
            {
                action?.Invoke(typed.Value);
            }
        });
        return this;
    }
}

/// <summary>A completion that succeeds with a value, or fails.</summary>
public class BinOnce<TTrue> : BinOnce<TTrue, object?>, IBinOnce<TTrue>;

/// <summary>A yes-or-no gate.</summary>
public class BinOnce : BinOnce<object?, object?>;
