namespace Pelmarch.Model.Seams;

/// <summary>The rockets and mining shuttles as the colony scene shows them. Every member does nothing unless it is implemented.</summary>
public interface IVehicleViews
{
    /// <summary>The nearest flat ground that is clear of facilities and rockets for the radius; the origin when there is none.</summary>
    Vector3 FindEmptyFlatSpace(Vector3 origin, float radius) => origin;

    /// <summary>
    /// Plays the rocket's landing on its pad or at its landing location, and calls <see cref="Rocket.FinishArriving"/> at touchdown.
    /// False outside the colony scene, and then the rocket lands at once.
    /// </summary>
    bool TryBeginLanding(Rocket rocket) => false;

    /// <summary>Plays the rocket's launch if it has a view, and destroys the view at the end.</summary>
    void BeginLaunch(Rocket rocket)
    {
    }

    bool HasView(Rocket rocket) => false;

    void DestroyView(Rocket rocket)
    {
    }

    /// <summary>Launches the shuttle if its view is standing on a pad; a view that was never set up is destroyed.</summary>
    void BeginLaunch(MiningShuttle shuttle)
    {
    }

    /// <summary>Plays the shuttle's ten-second landing, making its view and setting it up for its outpost when need be.</summary>
    void BeginLanding(MiningShuttle shuttle)
    {
    }

    void DestroyView(MiningShuttle shuttle)
    {
    }
}

/// <summary>No colony scene.</summary>
internal sealed class NoVehicleViews : IVehicleViews;
