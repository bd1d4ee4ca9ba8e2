namespace Pelmarch.Game.Screens.Production;

/// <summary>A card for each type of gear that the colony can make. Production runs by itself; here it is watched, paused and hurried.</summary>
[Template("UI/GearProduction/Popup_GearProduction")]
public sealed class GearProductionPopup : PelmarchPopup
{
    public GearProductionPopup() : base(PopupFrame.Full("Production", Glyph.Factory)) =>
        Content.With(Scroll(Grid(3, GearManager.instance.GearTypesAvailableForProduction()
            .Select(type => new GearProductionGridCell(type, this).Mount()))).Grow());

    public static GearProductionPopup? instance => Stage.Find<GearProductionPopup>();

    public override void Dismiss()
    {
        if (!IsDismissed && TutorialController.instance.activeStep == TutorialStep.ShowOffGearPopup)
        {
            TutorialController.instance.ShowStep(TutorialStep.BuildLandingPad);
        }

        base.Dismiss();
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddCurrenciesToHeader();
        TutorialController.instance.ShowStep(TutorialStep.ShowOffGearPopup);
    }
}
