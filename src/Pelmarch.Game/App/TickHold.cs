namespace Pelmarch.Game.App;

/// <summary>The reasons for which the repeating tick stands still.</summary>
[Flags]
public enum TickHold
{
    None = 0,
    StartUp = 1,
    Minimised = 2,
    TermsOfService = 4,
    Quitting = 8,
}
