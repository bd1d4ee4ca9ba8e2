namespace Pelmarch.Model.Seams;

/// <summary>The facilities as the colony scene shows them. Every member does nothing unless it is implemented.</summary>
public interface IFacilityViews
{
    /// <summary>
    /// Builds the facility's model at its origin and yaw, with its doors and overlay (and a ghost's layer and tint); null outside the
    /// colony scene. The previous model is already destroyed. Also keeps the camera orbiting a selected facility, redistributes the
    /// crates for a Storage Yard, and adds the Command Center's off-screen indicator.
    /// </summary>
    IFacilityView? Create(Facility facility) => null;

    /// <summary>Refreshes the status icons over every model.</summary>
    void RefreshAllOverlays()
    {
    }

    /// <summary>Places the effect "Prefabs/VFX/Explosion" at the facility's origin.</summary>
    void ShowExplosion(Facility facility)
    {
    }

    /// <summary>Dismisses the inspector if it is open on this facility.</summary>
    void CloseInspector(Facility facility)
    {
    }

    /// <summary>Starts the landing of a tourist rocket at the Visitor's Center.</summary>
    void BeginTouristRocketSequence()
    {
    }

    /// <summary>Places the effect "Prefabs/VFX/MeteoriteShower" over the colony for that many seconds.</summary>
    void ShowMeteoriteShower(float lifetime)
    {
    }
}

/// <summary>No colony scene.</summary>
internal sealed class NoFacilityViews : IFacilityViews;
