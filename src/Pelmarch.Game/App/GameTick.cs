namespace Pelmarch.Game.App;

/// <summary>The repeating tick of the simulation. It runs while nothing holds it, and catches up as soon as the last hold goes.</summary>
public sealed class GameTick
{
    private TickHold holds = TickHold.StartUp;
    private Job? repetition;

    public bool IsHeldBy(TickHold reason) => holds.HasFlag(reason);

    public void Hold(TickHold reason)
    {
        holds |= reason;
        repetition?.Cancel();
        repetition = null;
    }

    public void Release(TickHold reason)
    {
        holds &= ~reason;
        if (holds == TickHold.None && repetition is null)
        {
            repetition = Scheduler.Every(Constants.instance.SecondsPerIncrement, GameContext.Current.IncrementGame);
            Guard.Run(GameContext.Current.IncrementGame);
        }
    }
}
