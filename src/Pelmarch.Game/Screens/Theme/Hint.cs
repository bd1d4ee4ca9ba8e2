/*
 * Pointer entry schedules Show, which puts a note on the subject's canvas; leaving, holding the
 * left button or disabling leads to Hide, which ends either stage.
 */
namespace Pelmarch.Game.Screens.Theme;

/// <summary>Names the element that carries it, in a small note, while the pointer rests there.</summary>
public sealed class Hint(LocalizedString text) : Component
{
    private const float DelaySeconds = 0.35f;
    private const float Gap = 4;

    private Element? note;

    private Element Subject => Owner.Require<Element>();

    protected override void OnCreate()
    {
        Subject.PointerEntered += () => After(DelaySeconds, Show);
        Subject.PointerExited += Hide;
    }

    protected override void OnUpdate()
    {
        if (Subject.IsHovered && Mouse.IsHeld(MouseButton.Left))
        {
            Hide();
        }
    }

    protected override void OnDisable() => Hide();

    private void Show()
    {
        if (Subject.Canvas is not { } canvas)
        {
            return;
        }

        note = canvas.Append(Surface(Skin.Window, Small(text).Unbroken()).Named("Hint").Pad(Space, 4).At(Anchor.BottomLeft).PassThrough());
        var (subject, size) = (Subject.RectIn(canvas), note.Size);
        // Y grows upwards: a subject at 20 and a note 18 high give 20 - 4 - 18 = -2, less than
        // Gap, so the note goes above.
        var below = subject.Y - Gap - size.Y;
        // The outer Max wins, so a note too wide for the canvas keeps its left gap and overruns at
        // the right.
        note.AnchoredPosition = new Vector2(
            Math.Max(Gap, Math.Min(subject.Center.X - size.X / 2, canvas.Size.X - size.X - Gap)),
            below >= Gap ? below : subject.Max.Y + Gap);
    }

    private void Hide()
    {
        // Without this, a Show still waiting out its delay would open a note after the pointer had
        // left.
        StopRoutines();
        note?.Destroy();
        note = null;
    }
}
