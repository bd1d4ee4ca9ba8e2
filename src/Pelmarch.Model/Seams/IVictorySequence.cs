namespace Pelmarch.Model.Seams;

/// <summary>The colony scene's share of the victory sequence. Every member does nothing unless it is implemented.</summary>
public interface IVictorySequence
{
    /// <summary>The colony scene exists and has finished starting. Until then a victory waits.</summary>
    bool IsReady => false;

    /// <summary>
    /// Hides the whole main interface, closes the inspector and every modal window, switches to the victory camera, hides the merged
    /// meshes and shows every corridor.
    /// </summary>
    void Begin()
    {
    }

    /// <summary>Hides the facility's model and overlay.</summary>
    void HideFacility(Facility facility)
    {
    }

    /// <summary>Shows the facility's model again, if it still has one.</summary>
    void RevealFacility(Facility facility)
    {
    }

    void ShowMainUI()
    {
    }

    void ActivateFreeCamera()
    {
    }

    /// <summary>Frames the header bar's planet button as a tutorial hint.</summary>
    void HighlightPlanetButton()
    {
    }
}

/// <summary>No colony scene.</summary>
internal sealed class NoVictorySequence : IVictorySequence;
