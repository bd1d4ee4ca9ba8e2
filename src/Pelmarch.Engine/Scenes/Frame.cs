using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Tweens;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Scenes;

/// <summary>One step of the engine, and engine time, which the game's pause never stops.</summary>
public static class Frame
{
    /// <summary>Seconds that this frame stands for.</summary>
    public static float DeltaTime => Scheduler.DeltaTime;

    /// <summary>Seconds of engine time at this frame.</summary>
    public static float Time => (float)Scheduler.Time;

    /// <summary>Advances everything by the time that has passed on the platform's clock. It draws nothing.</summary>
    public static void Step()
    {
        var stage = Stage.Current;
        SceneLoader.ApplyPending();
        stage.StartNewcomers();
        Scheduler.Pump(Update);
        Tween.AdvanceAll(DeltaTime);
        stage.LateUpdate();
        Camera.Main?.FollowLiveCamera();
        WorldAnchor.PlaceAll();
        stage.DestroyDoomed();
        stage.StartNewcomers();
        InputFeed.EndFrame();
    }

    private static void Update()
    {
        WorldMouse.Update();
        UserInterface.Update();
        Stage.Current.Update();
    }
}
