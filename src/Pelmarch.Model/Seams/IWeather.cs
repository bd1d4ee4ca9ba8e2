namespace Pelmarch.Model.Seams;

/// <summary>The colony scene's sky and weather.</summary>
public interface IWeather : ILifetime
{
    /// <summary>Called once per colony step, to keep the sky's clock on the colony's local hour.</summary>
    void Increment();
}
