using Pelmarch.Game.Scenes.Weather;

namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Shakes the camera and flashes the sky of whichever scene is open.</summary>
public sealed class SceneCameraEffects : ICameraEffects
{
    public void Shake(float duration, float magnitude) => CameraZoomAndRotate.instance?.Shake(duration, magnitude);

    public void SolarFlare(float duration) => WeatherController.instance?.SolarFlare(duration);
}
