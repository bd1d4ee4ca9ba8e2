namespace Pelmarch.Game.Screens.Hud;

/// <summary>The ways from a popup about missing gear to the sections that can supply it.</summary>
public static class SupplyButtons
{
    public static void AddSupplyButtons(this PelmarchPopup popup)
    {
        popup.AddSecondaryButton("Go to Production Menu", () => SectionButtonsManager.InCity(sections => sections.ProductionTapped()));
        popup.AddRocketMenuButton();
    }

    public static void AddRocketMenuButton(this PelmarchPopup popup) =>
        popup.AddButton("Go to Rocket Menu", () => SectionButtonsManager.InCity(sections => sections.RocketsTapped()));
}
