using Pelmarch.Game.Screens.Advisor;
using Pelmarch.Game.Screens.Challenges;
using Pelmarch.Game.Screens.Construction;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>Everything that frames the colony. Each of its four containers rests at position zero, and the scene slides them away.</summary>
public sealed class ColonyHud : View
{
    private const float TopInset = HeaderBar.Height + Space;

    public readonly Element headerBar;
    public readonly Element leftUIContainer;
    public readonly Element rightUIContainer;
    public readonly Element lowerUIContainer;
    public readonly Element alertSlot;
    public readonly ProgressBarController progressCtl;
    public readonly ConstructionUI constructionUI;

    public ColonyHud() =>
        Root = Layers(
            Column(Row().Named("Alerts").Out(out alertSlot), new ChallengeTracker())
                .AlignItems(Align.Start).Pad(Space, TopInset, Space, 0).At(Anchor.TopLeft).Out(out leftUIContainer),
            Column(new SectionButtonsManager()).Pad(0, TopInset, Space, 0).At(Anchor.TopRight).Out(out rightUIContainer),
            Column(new ProgressBarController().Out(out progressCtl)).At(Anchor.Bottom).Out(out lowerUIContainer),
            new CrisisButton(),
            new HeaderBar().Mount().Dock(Anchor.Top).Out(out headerBar),
            new ConstructionUI().Out(out constructionUI)).Named("HUD");
}
