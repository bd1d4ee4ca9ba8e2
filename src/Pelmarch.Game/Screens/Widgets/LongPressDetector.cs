namespace Pelmarch.Game.Screens.Widgets;

/// <summary>Tells a tap on its element from a press that is held, which signals again and again.</summary>
public sealed class LongPressDetector : Component
{
    private bool held;

    /// <summary>Seconds before the first signal, and between later ones.</summary>
    public float holdTime { get; init; } = 0.5f;

    public Action? onClick { get; set; }
    public Action? onLongPress { get; set; }

    /// <summary>Runs at the end of every press.</summary>
    public Action? onFinish { get; set; }

    protected override void OnCreate()
    {
        var element = Owner.Require<Element>();
        element.PointerDown += Press;
        element.PointerUp += Release;
        element.PointerExited += StopRoutines;
    }

    private void Press()
    {
        held = false;
        Every(holdTime, OnLongPress);
    }

    private void OnLongPress()
    {
        held = true;
        onLongPress?.Invoke();
    }

    private void Release()
    {
        StopRoutines();
        if (!held)
        {
            onClick?.Invoke();
        }

        onFinish?.Invoke();
    }
}
