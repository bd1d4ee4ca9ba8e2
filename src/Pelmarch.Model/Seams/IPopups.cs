namespace Pelmarch.Model.Seams;

/// <summary>Shows the popups that the rules raise.</summary>
public interface IPopups
{
    /// <summary>Shows the popup, and calls <see cref="Popup.NotifyDismissed"/> once it has closed.</summary>
    void Show(Popup popup);

    /// <summary>Some modal window is open, whoever raised it.</summary>
    bool IsAnyOpen => false;
}

/// <summary>Without a screen a popup is never seen, and so never dismissed.</summary>
internal sealed class NoPopups : IPopups
{
    public void Show(Popup popup)
    {
    }
}
