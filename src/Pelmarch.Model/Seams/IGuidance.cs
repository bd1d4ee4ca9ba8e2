namespace Pelmarch.Model.Seams;

/// <summary>The tutorial's advisor, and its pointing at the screens. Every member does nothing unless it is implemented.</summary>
public interface IGuidance
{
    /// <summary>A developer's switch: steps run as if tapped through, without their windows.</summary>
    bool IsSkipping => false;

    /// <summary>Ends what an earlier step is still saying or pointing at, because the player is past it.</summary>
    void Interrupt()
    {
    }

    /// <summary>Reopens the screen that a resumed step speaks of.</summary>
    void Restore(TutorialStep step)
    {
    }

    /// <summary>Lets the advisor speak.</summary>
    void OpenWindow(TutorialStepInfo info, Action onDismiss)
    {
    }

    /// <summary>Readies the screen for a step that has just appeared.</summary>
    void Introduce(TutorialStep step)
    {
    }

    /// <summary>Points the way on, once the advisor has finished.</summary>
    void Lead(TutorialStep step)
    {
    }
}

/// <summary>No advisor.</summary>
internal sealed class NoGuidance : IGuidance;
