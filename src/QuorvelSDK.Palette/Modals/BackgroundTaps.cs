using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Modals;

/// <summary>
/// The taps on a background that closes what lies over it. The second click of a double click on a button that opens a window
/// lands on the window's background; a press that comes within the double-click time of a showing by a click is not a tap on it.
/// </summary>
public sealed class BackgroundTaps
{
    private readonly Action tapped;
    private float shownAt;
    private bool isShownByClick;
    private float? pressedAt;
    private InputField? keyboardAtShowing;

    private BackgroundTaps(Element background, Action tapped)
    {
        this.tapped = tapped;
        background.PointerDown += Pressed;
        background.Clicked += Tap;
        Shown();
    }

    /// <summary>Runs the action on each tap of the background from now on, which is when it shows unless told otherwise.</summary>
    public static BackgroundTaps Listen(Element background, Action tapped) => new(background, tapped);

    /// <summary>For a background that shows later than it is made. Engine time, which the game's pause does not stop.</summary>
    public void Shown()
    {
        (shownAt, isShownByClick, keyboardAtShowing) = (Frame.Time, Mouse.WasReleased(MouseButton.Left), null);
        if (isShownByClick)
        {
            // Once the opener has filled the window in, which may give one of its fields the keyboard.
            Scheduler.AtEndOfFrame(() => keyboardAtShowing = UserInterface.Focused);
        }
    }

    // The press decides, not the release, as with the desktop's double clicks; a click made in code has none and always counts.
    private bool IsSecondClick(float? press) => isShownByClick && press - shownAt < Mouse.DoubleClickSeconds;

    private void Pressed()
    {
        pressedAt = Frame.Time;
        if (IsSecondClick(pressedAt) && keyboardAtShowing is { IsAlive: true } field)
        {
            // The press took the keyboard from the field; the letters typed after a double click belong there still.
            field.Focus();
        }
    }

    private void Tap()
    {
        var press = pressedAt;
        pressedAt = null;
        if (!IsSecondClick(press))
        {
            tapped();
        }
    }
}
