namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>The keys that steer the camera, which are deaf while the player types.</summary>
internal static class CameraKeys
{
    /// <summary>1, -1, or 0 when neither key or both are held.</summary>
    public static int Axis(Key positive, Key negative) =>
        UserInterface.Focused is null ? (Keyboard.IsHeld(positive) ? 1 : 0) - (Keyboard.IsHeld(negative) ? 1 : 0) : 0;
}
