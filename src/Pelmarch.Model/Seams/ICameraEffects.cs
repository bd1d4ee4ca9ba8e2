namespace Pelmarch.Model.Seams;

/// <summary>What the rules do to the colony scene's camera. Every member does nothing unless it is implemented.</summary>
public interface ICameraEffects
{
    void Shake(float duration, float magnitude)
    {
    }

    /// <summary>Floods the view with the glare of a solar flare for that many seconds.</summary>
    void SolarFlare(float duration)
    {
    }
}

/// <summary>No camera.</summary>
internal sealed class NoCameraEffects : ICameraEffects;
