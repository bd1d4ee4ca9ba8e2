namespace Corvalin.Tests;

/// <summary>
/// Checks the one-time gates Once and BinOnce, which call their subscribers on completion and keep
/// the first outcome.
/// </summary>
public sealed class GateTests
{
    [Fact]
    public void Subscribers_run_once_in_order_and_late_ones_at_once()
    {
        var once = new Once<int>();
        var heard = new List<string>();
        once.OnComplete(value =>
        {
            heard.Add($"first {value}");
            // The gate already counts as complete here, so the nested subscriber runs at once,
            // ahead of "second". The repeated Complete below changes nothing: later subscribers
            // still hear 1.
            once.OnComplete(() => heard.Add("nested"));
            once.Complete(2);
        });
        once.OnComplete(value => heard.Add($"second {value}"));

        once.Complete(1);
        once.OnComplete(value => heard.Add($"late {value}"));

        Assert.Equal(["first 1", "nested", "second 1", "late 1"], heard);
    }

    [Fact]
    public void Only_the_first_outcome_counts()
    {
        var gate = new BinOnce<string, string>();
        var heard = new List<string>();
        gate.OnTrue(_ => heard.Add("true")).OnFalse(heard.Add);
        Assert.False(gate.True || gate.False);

        gate.CompleteFalse("refused");
        gate.CompleteTrue("accepted");
        gate.OnTrue(() => heard.Add("late true"));

        Assert.Equal(["refused"], heard);
        Assert.Equal((false, true), (gate.True, gate.False));
        // Assert.Throws wants exactly this type, so a derived ArgumentNullException would fail the
        // test.
        Assert.Throws<ArgumentException>(() => gate.Complete(null!));
    }
}
