namespace Pelmarch.Game.Screens.Popups;

public partial class PelmarchPopup
{
    /// <summary>The portrait of the current colony's advisor; null while no colony is loaded.</summary>
    public static Sprite? TutorialCharacter => null;
}
