using Pelmarch.Art.Pictures;

namespace Pelmarch.Game.Screens;

/// <summary>Makes every screen of the game known by its path, and gives every control its click.</summary>
public static class ScreenTemplates
{
    /// <summary>Runs once in each run, before the first screen is opened.</summary>
    public static void Register()
    {
        Artwork.Register();
        Skin.RegisterSprites();
        UserInterface.ControlClicked += BlipAutoPlayer.PlayIfEnabled;
        Templates.Register(ModalWindow.ButtonTemplate, () => PrimaryButton("").MinSize(112, ButtonHeight));
        Templates.Register("UI/ModalWindow", () => new PelmarchPopup(PopupFrame.Message()).Mount());
        Templates.Register(PelmarchPopup.BasicTemplate, () => new PelmarchPopup(PopupFrame.Message()).Mount());
        Templates.Register("UI/TutorialPopup", () => new ModalWindow(PopupFrame.Advisor()).Mount());
        TemplateAttribute.RegisterAll(typeof(ScreenTemplates).Assembly);
    }
}
