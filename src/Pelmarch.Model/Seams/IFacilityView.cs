namespace Pelmarch.Model.Seams;

/// <summary>The 3D model of one facility. It stops being alive when it, or its scene, is destroyed.</summary>
public interface IFacilityView : ILifetime
{
    /// <summary>The model touches another collider.</summary>
    bool IsColliding { get; }

    /// <summary>Some door of the model has a candidate join to another facility's door.</summary>
    bool HasAnyDoorConnections();

    /// <summary>Refreshes the status icons over the model.</summary>
    void RefreshOverlay();

    /// <summary>Shows a rising, fading text above the model.</summary>
    void AddBlipNotification(LocalizedString message);

    void PlayFireworksFX();

    void Destroy();
}
