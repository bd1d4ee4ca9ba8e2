/*
 * Checks whether the player can pay and, if not, explains the shortfall and offers the store.
 * Kordal Points are read from AppData and credits from the current colony, so the latter depend on
 * which city is loaded. The CanAfford methods open the matching popup themselves when they return
 * false. They take no payment: the caller has to deduct the cost after a true result.
 */
namespace Pelmarch.Game.Screens.Popups;

public partial class PelmarchPopup
{
    private const string StoreTemplate = "UI/Popup_Store";

    /// <summary>The portrait of the current colony's advisor; null while no colony is loaded.</summary>
    public static Sprite? TutorialCharacter =>
        City.Current.id.Length == 0 ? null : GetSprite(CitySiteInfo.CharacterAtlas, City.Current.citySite.Info.tutorialCharacterSpriteName);

    public static PelmarchPopup ShowInsufficientKPPopup(int cost)
    {
        var text = new LocalizedString(
            "To do that right now we would need {0} [kp], while we currently only have {1} [kp].", cost, AppData.instance.kordalPoints);
        var popup = NewBasicPopup("Not Enough Kordal Points", text, GetSprite("Atlas_Store", "Currency_KP"), addOkButton: true);
        popup.AddButton("Get More [kp]", () => OpenStore());
        return popup;
    }

    public static PelmarchPopup ShowInsufficientCreditsPopup(double cost)
    {
        var text = new LocalizedString(
            "To do that right now we would need {0} [credits], while we currently only have {1} [credits].", cost, City.Current.money);
        var popup = NewBasicPopup("Not Enough Credits", text, GetSprite("Atlas_Store", "Currency_Credits"), addOkButton: false);
        // Looks for the tabs inside the store just opened, to land on its credits section; if none
        // are found, the store simply keeps its opening view.
        popup.AddButton("Get More Credits", () => OpenStore().GetInChildren<TabToggleController>()?.TabTapped((int)StoreSection.Credits));
        // Having no action, this button counts as a closer in AddButton, which gives it the
        // secondary style beside the store button.
        popup.AddButton("Ok");
        return popup;
    }

    /// <summary>Tells the player when they cannot.</summary>
    public static bool CanAffordKP(int cost)
    {
        // An exact balance is enough: a cost of 50 passes with 50 points and fails with 49.
        var canAfford = AppData.instance.kordalPoints >= cost;
        if (!canAfford)
        {
            ShowInsufficientKPPopup(cost);
        }

        return canAfford;
    }

    /// <summary>Tells the player when the colony cannot.</summary>
    public static bool CanAffordCredits(double cost)
    {
        var canAfford = City.Current.money >= cost;
        if (!canAfford)
        {
            ShowInsufficientCreditsPopup(cost);
        }

        return canAfford;
    }

    private static SceneObject OpenStore() => Templates.Instantiate(StoreTemplate, CanvasHelper.SafeArea);
}
