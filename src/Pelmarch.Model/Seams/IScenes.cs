namespace Pelmarch.Model.Seams;

/// <summary>The changes of scene that the rules ask for. Every member does nothing unless it is implemented.</summary>
public interface IScenes
{
    /// <summary>The name of the scene that is showing.</summary>
    string ActiveSceneName => "GameScene";

    /// <summary>Loads the terrain of the colony's site and then the colony scene.</summary>
    Task LoadNewPlanet(City city) => Task.CompletedTask;

    void LoadPlanetScene()
    {
    }

    /// <summary>Stops or runs the scaled clock of the scenes.</summary>
    void SetPaused(bool isPaused)
    {
    }

    void LoadRegionScene()
    {
    }

    /// <summary>Selects the facility as if it were tapped, loading the colony scene first if need be.</summary>
    void ExamineFacility(Facility facility)
    {
    }

    /// <summary>Presses the research section button, loading the colony scene first if need be.</summary>
    void OpenResearchMenu()
    {
    }

    /// <summary>Presses the administration section button, loading the colony scene first if need be.</summary>
    void OpenAdminMenu()
    {
    }
}

/// <summary>No scenes.</summary>
internal sealed class NoScenes : IScenes;
