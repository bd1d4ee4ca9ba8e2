/*
 * Opens a popup with Cancel and either a dead button, when points are short, or Confirm, which
 * pays and then runs the caller's action.
 */
namespace Pelmarch.Game.Screens.Administration;

/// <summary>Asks before admin points are spent.</summary>
internal static class AdminPointPrompt
{
    public static void Show(LocalizedString title, LocalizedString question, Sprite? sprite, int cost, Action adopt)
    {
        var politics = LawsPoliciesManager.instance;
        var popup = PelmarchPopup.NewBasicPopup(title, question, sprite, addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        if (politics.adminPoints < cost)
        {
            popup.AddButton("Not Enough Admin Points").Interactable = false;
            return;
        }

        popup.AddButton("Confirm", () =>
        {
            // Payment comes before adopt, so code that adopt runs sees the reduced balance.
            politics.ChangeAdminPoints(-cost);
            adopt();
        });
    }
}
