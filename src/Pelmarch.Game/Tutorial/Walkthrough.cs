namespace Pelmarch.Game.Tutorial;

/// <summary>Leads the player from control to control.</summary>
internal static class Walkthrough
{
    /// <summary>Highlights each waypoint once the one before is tapped. One that is not there ends the walk.</summary>
    public static void Through(params Waypoint[] route)
    {
        Action? next = route.Length > 1 ? () => Through(route[1..]) : null;
        _ = route.FirstOrDefault()?.Invoke() switch
        {
            Element control => TutorialGuardrail.Highlight(control, next),
            { } thing => TutorialGuardrail.Highlight3D(thing, next),
            null => null,
        };
    }

    /// <summary>A button of the popup that the last tap has opened.</summary>
    public static Waypoint PopupButton(Index index) =>
        () => (ModalWindow.Newest as PelmarchPopup)?.Locked().buttons.ElementAtOrDefault(index);

    /// <summary>Ends a walk by asking for another step.</summary>
    public static Waypoint GoOnTo(TutorialStep step) => () =>
    {
        TutorialController.instance.ShowStep(step);
        return null;
    };

    /// <summary>Keeps the back key from closing a window that the player is being led through.</summary>
    public static T Locked<T>(this T window) where T : ModalObject
    {
        window.canEscFromPanel &= AppDelegate.instance.skipTutorialPrompt;
        return window;
    }

    public static T? Open<T>() where T : ModalWindow => ModalWindow.activeWindows.OfType<T>().LastOrDefault(window => !window.IsDismissed);
}
