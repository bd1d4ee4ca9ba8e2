/*
 * Picks a control's look from its state each time it is drawn. Every choice of sprite, tint or
 * wash goes through InState, so the three cannot disagree. Setting a state's sprite or tints, or a
 * change of state, only asks for a repaint.
 */
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>An image that answers the pointer: it lightens when hovered, darkens when pressed and fades when disabled.</summary>
public abstract class Control : Image
{
    private static readonly Color HoverWash = new(1, 1, 1, 0.1f);
    private static readonly Color PressWash = new(0, 0, 0, 0.22f);

    private protected Control(string name, Sprite? sprite) : base(sprite) => Name = name;

    public Sprite? HoverSprite { get; set => Repaint(ref field, value); }
    public Sprite? PressedSprite { get; set => Repaint(ref field, value); }

    /// <summary>Shown untinted while disabled, in place of the usual fading.</summary>
    public Sprite? DisabledSprite { get; set => Repaint(ref field, value); }

    /// <summary>Tints of its own, in place of the usual lightening and darkening.</summary>
    public StateColors? StateColors { get; set => Repaint(ref field, value); }

    internal bool IsFaded => !Interactable && DisabledSprite is null && StateColors is null;

    protected internal override bool HandlesPress => true;

    protected override Sprite? ShownSprite => InState(Sprite, HoverSprite, PressedSprite, DisabledSprite) ?? Sprite;

    /// <summary>
    /// StateColors win over everything else. Failing that, a disabled sprite is drawn in white so
    /// its own colours show, keeping only the alpha of Color.
    /// </summary>
    protected override Color ShownColor =>
        StateColors is { } colors ? Color * InState(colors.Normal, colors.Hovered, colors.Pressed, colors.Disabled)
        : !Interactable && DisabledSprite is not null ? Color.White.WithAlpha(Color.A)
        : Color;

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha)
    {
        base.Paint(canvas, area, alpha);
        var wash = InState(default, HoverWash, PressWash, default);
        // The wash is a rounded rectangle, so it is laid only over a BoxSprite that no state
        // sprite has replaced. Normal and disabled have a wash of alpha 0 and stop here.
        if (wash.A > 0 && StateColors is null && Sprite is BoxSprite && ShownSprite == Sprite && Color.A > 0)
        {
            var radius = CornerRadius(area);
            canvas.DrawRoundRect(area, radius, radius, Brush.Fill(wash.WithAlpha(wash.A * alpha)));
        }
    }

    protected override void OnStateChanged() => Repaint();

    /// <summary>
    /// Order matters: disabled beats all, and pressed counts only while hovered, so a press dragged
    /// off the control looks normal.
    /// </summary>
    private T InState<T>(T normal, T hovered, T pressed, T disabled) =>
        !Interactable ? disabled : !IsHovered || !IsInteractableInHierarchy ? normal : IsPressed ? pressed : hovered;
}
