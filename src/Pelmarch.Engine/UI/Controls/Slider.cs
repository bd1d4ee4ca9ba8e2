/*
 * Turns a pointer position into a number and a number into anchors. Press and drag set Value,
 * which rounds, clamps and then raises Changed if the result differs; every path ends in
 * ShowValue. The parts hang under one inner element, whose width is the distance the handle's
 * centre can cover.
 */
using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>Picks a number with a handle on a horizontal track.</summary>
public class Slider : Control
{
    private readonly Element travel;
    private float current;

    public Slider(float handleSize = 16, float trackHeight = 4) : base("Slider", null)
    {
        MinHeight = handleSize;
        MinWidth = handleSize * 4;
        // Narrower than the slider by one handle, so the handle stays inside at both ends: 200
        // wide with a handle of 16 leaves 184, starting at x 8.
        travel = Append(new Element("Travel") { SizeDelta = new Vector2(-handleSize, 0) });
        Track = AddPart("Track", new Vector2(0, trackHeight));
        Fill = AddPart("Fill", new Vector2(0, trackHeight));
        Handle = AddPart("Handle", new Vector2(handleSize));
        ShowValue();
    }

    /// <summary>Raised on a real change only.</summary>
    public event Action<float>? Changed;

    public Image Track { get; }
    public Image Fill { get; }
    public Image Handle { get; }
    public float Min { get; private set; }
    public float Max { get; private set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>Moves the ends, and silently brings the value between them.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        // Also rounds the value if WholeNumbers has been set since.
        SetSilently(current);
    }

    public void SetSilently(float value)
    {
        // Rounds before clamping, so a fractional end can still be reached: between 0 and 2.5, 2.6
        // rounds to 3 and ends as 2.5. Halves round to even.
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        ShowValue();
    }

    /// <summary>Where on screen the handle stands for a value.</summary>
    public Vector2 ScreenPointOf(float value) => travel.ToScreen(travel.Size * new Vector2(ShareOf(value), 0.5f));

    /// <summary>
    /// Points beyond the track give values outside the range, which the setter clamps.
    /// </summary>
    protected internal override void OnPress(Vector2 screenPoint) =>
        Value = float.Lerp(Min, Max, travel.FromScreen(screenPoint).X / Math.Max(1, travel.Size.X));

    protected internal override bool BeginDrag(Vector2 screenPoint, Vector2 travel) => true;

    protected internal override void OnDrag(Vector2 screenPoint, Vector2 delta) => OnPress(screenPoint);

    protected override void OnStateChanged() => Handle.Scale = !Interactable ? 1 : IsPressed ? 1.25f : IsHovered ? 1.15f : 1;

    /// <summary>
    /// An empty range gives 0 instead of a division by zero.
    /// </summary>
    private float ShareOf(float value) => Max > Min ? (value - Min) / (Max - Min) : 0;

    private Image AddPart(string name, Vector2 sizeDelta) =>
        travel.Append(new Image(BoxSprite.Plain) { Name = name, AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f), SizeDelta = sizeDelta });

    /// <summary>
    /// The fill stretches from the left end to the value; the handle's anchors meet there, so its
    /// width comes from SizeDelta alone.
    /// </summary>
    private void ShowValue() => Fill.AnchorMax = Handle.AnchorMin = Handle.AnchorMax = new Vector2(ShareOf(current), 0.5f);
}
