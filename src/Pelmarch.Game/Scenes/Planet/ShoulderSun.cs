using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;

namespace Pelmarch.Game.Scenes.Planet;

/// <summary>Keeps the sun over the player's shoulder, so that no site is ever looked at in the dark.</summary>
internal sealed class ShoulderSun(Sky sky) : Component
{
    private static readonly Vector3 FromEye = Vector3.Normalize(new Vector3(-0.75f, 0.4f, -0.7f));

    protected override void OnLateUpdate() => sky.FixedSun = Vector3.Transform(FromEye, Camera.Main?.Owner.Rotation ?? Quaternion.Identity);
}
