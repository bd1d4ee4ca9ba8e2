/*
 * Lets the player abandon the current colony only after ticking a box. The checkbox decides
 * whether the danger button can be pressed; that button runs the restart, resets state that
 * outlives the scene, and loads the colony scene.
 */
using Pelmarch.Game.Scenes;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Technology;

namespace Pelmarch.Game.Screens.Options;

/// <summary>Starts the current colony over, once the player has said that they understand.</summary>
[Template("UI/Popup_Restart")]
public sealed class Popup_Restart : PelmarchPopup
{
    private readonly Button currentCityButton;

    public Popup_Restart() : base(PopupFrame.Dialog("Restart", Glyph.Restart, width: 460))
    {
        Content.With(
            Body(new(
                "Your colony at {0} will be abandoned, and a new one founded on the same site.\n\n"
                + "You keep your Kordal Points, your officers and your other colonies.",
                City.Current.citySite.Info.name)),
            Card(Checkbox("I understand that this cannot be undone", onChanged: OnConsentToogle)),
            DangerButton("Restart This Colony", CurrentCityTapped).Out(out currentCityButton));
        // Keeps the button disabled until the box is ticked. It has to follow the Content call,
        // whose Out assigns currentCityButton.
        OnConsentToogle(false);
    }

    private static void CurrentCityTapped()
    {
        ColonyRestart.Run();
        Scaler.timeScale = 1;
        // These selections are static, so without a reset they would carry over into the new
        // colony.
        ResearchPopup.currentTree = ResearchTree.LifeSupport;
        FacilityTypesGridTable.currentIndex = 0;
        SceneLoader.Load(SceneNames.Colony);
    }

    private void OnConsentToogle(bool status) => currentCityButton.Interactable = status;
}
