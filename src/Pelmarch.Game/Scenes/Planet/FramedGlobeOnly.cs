using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes.Planet;

/// <summary>
/// Shows a globe and its site markers only while a camera frames it or the view glides between worlds, so that the
/// globes further along the row never peep from behind the one in view.
/// </summary>
internal sealed class FramedGlobeOnly(IReadOnlyList<SceneObject> looks) : Component
{
    protected override void OnLateUpdate()
    {
        // The eye takes up a newly chosen camera only after the late updates, so the one it still shows counts too.
        var eye = Camera.Main;
        var shown = eye is null || eye.IsBlending || Frames(VirtualCamera.Live) || Frames(eye.Shown);
        foreach (var look in looks)
        {
            look.SetActive(shown);
        }
    }

    private bool Frames(VirtualCamera? camera) => camera is not null && (camera.LookAt == Owner || camera.Owner.IsWithin(Owner));
}
