namespace Pelmarch.Game.Screens.Sites;

/// <summary>What the player can do at a site.</summary>
public enum PlayButtonState
{
    LockedPlayButton = 1,
    BeginButton = 2,
    ResumeButton = 3,
}
