using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>The pointer in the game's terms: a primary and a secondary button, a zoom, and whether a press is a tap or a drag.</summary>
public sealed class UniversalInput : PersistentSingleton<UniversalInput>
{
    /// <summary>Seconds of holding after which a press is a drag.</summary>
    public const float dragDuration = 0.25f;

    /// <summary>Pixels of travel after which a press is a drag.</summary>
    public const float dragDistance = 50;

    private const float LeastVisibleAlpha = 0.01f;

    private Vector3 clickStartLocation;
    private TimeSpan? clickBegan;
    private bool didClickBeginOverUI;
    private bool didClickBeginOverAnyUI;
    private float lastClickDistance;
    private double lastClickDuration;
    private long recordedFrame = -1;

    /// <summary>Made on first use. It knows only of the presses since then.</summary>
    public static new UniversalInput instance =>
        PersistentSingleton<UniversalInput>.instance ?? new SceneObject(nameof(UniversalInput)).Add<UniversalInput>();

    public static Vector3 InputLocation => new(Mouse.Position, 0);

    public static bool PrimaryButtonDown() => Mouse.WasPressed(MouseButton.Left) && !SecondaryButton();
    public static bool PrimaryButton() => Mouse.IsHeld(MouseButton.Left) && !SecondaryButton();
    public static bool PrimaryButtonUp() => Mouse.WasReleased(MouseButton.Left) && !SecondaryButton();

    public static bool SecondaryButtonDown() => Mouse.WasPressed(MouseButton.Right);
    public static bool SecondaryButton() => Mouse.IsHeld(MouseButton.Right);
    public static bool SecondaryButtonUp() => Mouse.WasReleased(MouseButton.Right);

    /// <summary>This frame's wheel notches; positive zooms in.</summary>
    public static float ZoomValue() => Mouse.Wheel;

    /// <summary>With opacity considered only a visible image counts; without, any element that stops the pointer.</summary>
    public static bool IsPointerOverUIObject(bool considerOpacity = true) =>
        UserInterface.ElementsAt(Mouse.Position).Exists(hit => !considerOpacity || hit is Image { Color.A: >= LeastVisibleAlpha });

    /// <summary>Seconds of the press under way, or else of the last one.</summary>
    public double PrimaryClickDuration()
    {
        RecordFrame();
        return lastClickDuration;
    }

    /// <summary>Pixels from where the press under way began, or else the travel of the last one.</summary>
    public double PrimaryClickDistance()
    {
        RecordFrame();
        return lastClickDistance;
    }

    public bool PrimaryClickIsDragging() => PrimaryClickDuration() > dragDuration || PrimaryClickDistance() > dragDistance;

    public bool DidClickBeginOverUI(bool considerTransparency = true)
    {
        RecordFrame();
        return considerTransparency ? didClickBeginOverUI : didClickBeginOverAnyUI;
    }

    protected override void OnUpdate() => RecordFrame();

    /// <summary>Every query comes through here, so that it is right even when it is asked before this component's update.</summary>
    private void RecordFrame()
    {
        if (recordedFrame == Scheduler.FrameCount)
        {
            return;
        }

        recordedFrame = Scheduler.FrameCount;
        if (PrimaryButtonDown())
        {
            clickBegan = Clock.Uptime;
            clickStartLocation = InputLocation;
            didClickBeginOverUI = IsPointerOverUIObject(considerOpacity: true);
            didClickBeginOverAnyUI = IsPointerOverUIObject(considerOpacity: false);
        }

        if (clickBegan is { } began && (PrimaryButton() || PrimaryButtonUp()))
        {
            lastClickDuration = (Clock.Uptime - began).TotalSeconds;
            lastClickDistance = Vector3.Distance(clickStartLocation, InputLocation);
        }
    }
}
