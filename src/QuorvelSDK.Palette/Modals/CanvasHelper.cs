/*
 * Keeps a list of live canvases and fits the safe area of each to the screen. Callers go through
 * instance or SafeArea, which create a canvas when none is alive. In each frame the oldest helper
 * compares the screen size with the last one seen; on a change it refits every canvas and then
 * raises the two events, all from state shared by the helpers.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Views;

namespace QuorvelSDK.Palette.Modals;

/// <summary>A scene's canvas and, in it, the safe area under which its screens and popups are placed.</summary>
public sealed class CanvasHelper : View
{
    private static readonly RunLocal<Shared> Run = new(() => new Shared());

    private CanvasHelper()
    {
        Root = canvas = new Canvas();
        safeAreaRectTransform = canvas.Append(new Element("SafeArea"));
    }

    /// <summary>
    /// Subscribers are held in the shared state, not by a canvas, so they outlast any one of them
    /// and must unsubscribe themselves.
    /// </summary>
    public static event Action OnResolutionChanged
    {
        add => Run.Value.ResolutionChanged += value;
        remove => Run.Value.ResolutionChanged -= value;
    }

    public static event Action OnSafeAreaChanged
    {
        add => Run.Value.SafeAreaChanged += value;
        remove => Run.Value.SafeAreaChanged -= value;
    }

    /// <summary>The newest live canvas; a scene that has none gets one now.</summary>
    public static CanvasHelper instance => Run.Value.Helpers.FindLast(helper => helper.IsAlive) ?? Create();

    /// <summary>The parent of every popup.</summary>
    public static Element SafeArea => instance.safeAreaRectTransform;

    public Canvas canvas { get; }
    public Element safeAreaRectTransform { get; }

    public Vector2 offsetMin => safeAreaRectTransform.OffsetMin;
    public Vector2 offsetMax => safeAreaRectTransform.OffsetMax;
    public float offsetLeft => offsetMin.X;
    public float offsetBottom => offsetMin.Y;
    public float offsetRight => Math.Abs(offsetMax.X);
    public float offsetTop => Math.Abs(offsetMax.Y);

    public static CanvasHelper Create()
    {
        var helper = new CanvasHelper();
        // Listed before it is mounted, because OnUpdate reads the first entry of the list.
        Run.Value.Helpers.Add(helper);
        helper.Mount();
        helper.ApplySafeArea();
        return helper;
    }

    public void ApplySafeArea()
    {
        safeAreaRectTransform.OffsetMin = Screen.SafeArea.Min / canvas.PixelsPerUnit;
        // Zero or negative: with a screen 2000 high, a safe area ending at 1900 and 2 pixels per
        // unit, Y is -50, which offsetTop gives as 50.
        safeAreaRectTransform.OffsetMax = (Screen.SafeArea.Max - Screen.Size) / canvas.PixelsPerUnit;
    }

    protected override void OnUpdate()
    {
        var run = Run.Value;
        // Only the first in the list goes on, so a change is handled once however many canvases
        // there are.
        if (run.Helpers[0] != this || Screen.Size == run.LastResolution)
        {
            return;
        }

        Log.Info($"[CanvasHelper] Resolution changed from {run.LastResolution} to ({Screen.Width}, {Screen.Height}) at {Frame.Time}");
        Log.Info($"[CanvasHelper] Safe Area changed from {run.LastSafeArea.Size} to {Screen.SafeArea.Size} at {Frame.Time}");
        (run.LastResolution, run.LastSafeArea) = (Screen.Size, Screen.SafeArea);
        // Every canvas is refitted before the events, so that listeners read the new offsets.
        run.Helpers.ForEach(helper => helper.ApplySafeArea());
        Guard.Raise(run.SafeAreaChanged);
        Guard.Raise(run.ResolutionChanged);
    }

    /// <summary>
    /// The next oldest becomes first and takes over the watch on the screen size.
    /// </summary>
    protected override void OnDestroy() => Run.Value.Helpers.Remove(this);

    private sealed class Shared
    {
        public List<CanvasHelper> Helpers { get; } = [];
        public Vector2 LastResolution { get; set; } = Screen.Size;
        public Rect LastSafeArea { get; set; } = Screen.SafeArea;
        public Action? ResolutionChanged { get; set; }
        public Action? SafeAreaChanged { get; set; }
    }
}
