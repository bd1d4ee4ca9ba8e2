/*
 * Checks easing curves and the timing of tweens, sequences, yoyos and punches. Player.Wait
 * advances the time, and values are then compared with ones worked out by hand.
 */
using System.Numerics;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.Tweens;

namespace Pelmarch.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    /// <summary>
    /// OutBack passes 1 on its way, so progress must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InExpo, 0, 0)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    public void EasesFollowTheirCurves(Ease ease, float time, float progress) => Assert.Equal(progress, ease.At(time), 0.001f);

    [Fact]
    public void AxisMovesRunSideBySideAndEachStepOfASequenceStartsWhereTheLastEnded()
    {
        var (thing, completions) = (At(0, 0, 0), 0);
        thing.MoveTo(Axis.X, 10, 1);
        Tween.Sequence(thing.MoveTo(Axis.Y, 4, 1), Tween.Interval(thing, 1), thing.MoveTo(Axis.Y, 8, 2).Eased(Ease.Linear))
            .OnComplete(() => completions++);

        // Y reaches 4 after one second, rests for one, then covers half of the way from 4 to 8 in
        // the third: 6.
        AssertNear(new Vector3(10, 6, 0), After(3), 0.05f);
        Assert.Equal(new Vector3(10, 8, 0), After(5));
        Assert.Equal(1, completions);

        Vector3 After(double seconds)
        {
            Player.Wait(seconds);
            return thing.Position;
        }
    }

    [Fact]
    public void AYoyoComesBackHoldsWhilePausedAndNeverCompletesWhenKilled()
    {
        var value = 0f;
        var tween = Tween.To(null, 0, 10, 1, now => value = now).Eased(Ease.Linear).Yoyo().OnComplete(() => Assert.Fail("It completed."));
        Player.Wait(1.8);
        tween.Pause();
        Player.Wait(1);
        // At 1.8 seconds the way back has covered 8 of 10. The paused second adds nothing.
        Assert.Equal(2, value, 0.01f);

        tween.Resume();
        Player.Wait(0.6);
        tween.Kill();
        Player.Wait(1);
        // From 2 it takes 0.2 seconds down to 0, then 0.4 up to 4, where the kill leaves it.
        Assert.Equal(4, value, 0.01f);
    }

    [Fact]
    public void APunchEndsWhereItBegan()
    {
        var thing = At(0, 0, 0);
        thing.PunchScale(Vector3.One, 0.5f, swings: 1);
        Player.Wait(0.2);
        Assert.True(thing.LocalScale.X > 1.5f);
        Player.Wait(1);
        // Exact equality: no remnant of the swing may stay in the scale.
        Assert.Equal(Vector3.One, thing.LocalScale);
    }
}
