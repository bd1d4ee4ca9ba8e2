using Pelmarch.Engine.Cameras;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Tutorial;

/// <summary>
/// Dims the screen round the one control to tap next. It never shuts the player in: there is one at a time, it stands aside while its
/// control is covered or out of sight, and it gives up on a control that stays hidden.
/// </summary>
public sealed class TutorialGuardrail : View
{
    private const float BracketMargin = 10;
    private const float PulseSeconds = 0.5f;
    private const float PatienceSeconds = 2;
    private const float GlideSeconds = 0.6f;
    private const int FollowUpFrames = 5;
    private const float FollowUpSeconds = 0.1f;
    private static readonly RunLocal<TutorialGuardrail?> Newest = new();

    public readonly Element target;

    private readonly Action? onDismiss;
    private readonly Element shade, leftFrame, rightFrame, topFrame, bottomFrame;
    private readonly Image brackets;
    private bool isDismissing;
    private float secondsHidden;

    private TutorialGuardrail(Element target, Action? onDismiss)
    {
        (this.target, this.onDismiss) = (target, onDismiss);
        Root = Layers(Layers(
            Dimmer().Out(out leftFrame),
            Dimmer().Out(out rightFrame),
            Dimmer().Out(out topFrame),
            Dimmer().Out(out bottomFrame),
            new Image(new BracketSprite()).PassThrough().Out(out brackets)).Hidden().Out(out shade)).Named(nameof(TutorialGuardrail));
    }

    /// <summary>The guardrail that waits for its tap, if any.</summary>
    public static TutorialGuardrail? currentGuardrail => Newest.Value is { IsAlive: true, isDismissing: false } waiting ? waiting : null;

    /// <summary>True from a highlight until what follows it has run, except while it stands aside.</summary>
    public static bool IsUp => Newest.Value is { IsAlive: true } guardrail && (guardrail.shade.IsActive || guardrail.isDismissing);

    /// <summary>Frames a control, in place of any other. The follow-up runs once the screen has answered the tap.</summary>
    public static TutorialGuardrail? Highlight(Element? button, Action? onDismiss = null)
    {
        if (button is null)
        {
            Log.Error("[TutorialGuardrail] Button reference is null.");
            return null;
        }

        Withdraw();
        var guardrail = Newest.Value = new TutorialGuardrail(button, onDismiss);
        CanvasHelper.instance.canvas.Append(guardrail.Mount()).Add<KeepUIOnTop>();
        return guardrail;
    }

    /// <summary>Brings an object in the world into view, frames it, and hands the tap on to it.</summary>
    public static TutorialGuardrail? Highlight3D(SceneObject target, Action? onDismiss = null)
    {
        CameraPan.instance?.AnimateToPoint(target.Position, GlideSeconds, activateFreeCamera: true);
        var overlay = new Element("TutorialGuardrailHoverButton").At(Anchor.Center).Sized(100, 100)
            .With(new WorldAnchor(target));

        // Under the screens, so that a window which opens over the object keeps its taps.
        CanvasHelper.instance.canvas.Append(overlay).MoveToFirst();
        var guardrail = Highlight(overlay, (() => target.GetInChildren<ClickableObject>()?.OnMouseUp()) + onDismiss);
        guardrail?.WhenDestroyed(overlay.Destroy);
        return guardrail;
    }

    /// <summary>Takes the highlight away without its follow-up.</summary>
    public static void Withdraw()
    {
        if (Newest.Value is { IsAlive: true } guardrail)
        {
            guardrail.Root.SetActive(false);
            guardrail.StopRoutines();
            guardrail.Root.Destroy();
        }

        Newest.Value = null;
    }

    public void Dismiss()
    {
        if (this == currentGuardrail)
        {
            isDismissing = true;
            shade.SetActive(false);

            // A double click must not close the window that its first half has opened.
            Root.CatchesPointer = onDismiss is not null;
            StartRoutine(FollowUp());
        }
    }

    protected override void OnCreate()
    {
        target.Clicked += Dismiss;
        WhenDestroyed(() => target.Clicked -= Dismiss);
        Tween.To(this, Color.White, Colors.Accent, PulseSeconds, color => brackets.Color = color).Yoyo();
    }

    protected override void OnLateUpdate()
    {
        if (this != currentGuardrail)
        {
            return;
        }

        var isUsable = target is { IsAlive: true, IsActiveInHierarchy: true, IsInteractableInHierarchy: true };
        secondsHidden = isUsable ? 0 : secondsHidden + Frame.DeltaTime;
        if (!target.IsAlive || secondsHidden >= PatienceSeconds)
        {
            Log.Info("[TutorialGuardrail] Target is null, self-destructing now.");
            Withdraw();
        }
        else
        {
            shade.SetActive(isUsable && FrameTarget());
        }
    }

    private static Element Dimmer() => new Image(BoxSprite.Plain) { Color = Colors.Dimming.WithAlpha(0.5f), CatchesPointer = true };

    private static void Span(Element frame, Vector2 min, Vector2 max) =>
        (frame.AnchorMax, frame.Pivot, frame.AnchoredPosition, frame.SizeDelta) =
        (Vector2.Zero, Vector2.Zero, min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>Lays the frames round the target, and tells whether a tap in the hole would reach it.</summary>
    private bool FrameTarget()
    {
        ScrollIntoView();

        // On whole pixels, or seams would show between the frames.
        var pixels = target.ScreenRect;
        var (min, max) = (Root.FromScreen(Vector2.Round(pixels.Min)), Root.FromScreen(Vector2.Round(pixels.Max)));
        var size = Root.Size;
        Span(leftFrame, Vector2.Zero, new Vector2(min.X, size.Y));
        Span(rightFrame, new Vector2(max.X, 0), size);
        Span(bottomFrame, new Vector2(min.X, 0), new Vector2(max.X, min.Y));
        Span(topFrame, new Vector2(min.X, max.Y), new Vector2(max.X, size.Y));

        // Kept on the screen, or a control at its edge loses the corners that point it out.
        var margin = new Vector2(BracketMargin);
        Span(brackets, Vector2.Max(min - margin, Vector2.Zero), Vector2.Min(max + margin, size));
        return new Rect(Vector2.Zero, Screen.Size).Contains(pixels.Center) && UserInterface.ElementAt(pixels.Center)?.IsWithin(target) == true;
    }

    private void ScrollIntoView()
    {
        for (var parent = target.Parent; parent is not null; parent = parent.Parent)
        {
            (parent as ScrollView)?.Reveal(target);
        }
    }

    private IEnumerable<Wait> FollowUp()
    {
        var due = Frame.Time + FollowUpSeconds;
        for (var frame = 0; onDismiss is not null && (frame <= FollowUpFrames || Frame.Time < due); frame++)
        {
            yield return Wait.NextFrame;
        }

        Root.Destroy();
        Newest.Value = null;
        onDismiss?.Invoke();
    }
}
