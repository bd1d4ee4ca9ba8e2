using Pelmarch.Game.Screens.TimedEvents;

namespace Pelmarch.Game.Scenes;

/// <summary>The Escape key. A window on top has the first claim on it, and only then the scene.</summary>
public static class BackKey
{
    /// <summary>Call once a frame. True when the key went down and the scene should answer it.</summary>
    public static bool IsForScene()
    {
        if (!Keyboard.WasPressed(Key.Escape) || TutorialGuardrail.IsUp)
        {
            return false;
        }

        var window = (ModalObject?)ModalWindow.Newest ?? Stage.Find<LTEInterface>()
            ?? (ModalObject?)Stage.FindAll<ModalPanel>().LastOrDefault();
        if (window is { canEscFromPanel: true })
        {
            window.Dismiss();
        }

        return window is null;
    }
}
