namespace Pelmarch.Platform.Testing;

/// <summary>Answers every platform dialog with one button, as soon as a player could.</summary>
public sealed class ScriptedDialogs : IPlatformDialogs
{
    public int Answer { get; set; }

    public List<PlatformDialog> Shown { get; } = [];

    public async Task<int> Ask(PlatformDialog dialog)
    {
        Shown.Add(dialog);
        await Scheduler.Delay(Answer == 0 ? dialog.HoldSeconds : 0);
        return Answer;
    }
}
