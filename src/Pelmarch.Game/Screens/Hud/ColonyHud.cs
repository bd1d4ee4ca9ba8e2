/*
 * Assembles the colony's interface in one expression and exposes the parts that other code has to
 * move or drive. It holds no behaviour of its own: the views run themselves, and the containers
 * group them by screen edge. The alerts and challenges sit on the left, the event and section
 * buttons on the right, and the resource bars at the bottom.
 */
using Pelmarch.Game.Screens.Advisor;
using Pelmarch.Game.Screens.Alerts;
using Pelmarch.Game.Screens.Challenges;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Photo;
using Pelmarch.Game.Screens.Resources;
using Pelmarch.Game.Screens.TimedEvents;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>Everything that frames the colony. Each of its four containers rests at position zero, and the scene slides them away.</summary>
public sealed class ColonyHud : View
{
    /// <summary>
    /// Starts the side columns below the header: its height is 48 + 24 = 72, and Space is added as
    /// a gap.
    /// </summary>
    private const float TopInset = HeaderBar.Height + Space;

    /// <summary>
    /// These fields are filled by the Out calls while the constructor builds the tree, so a part
    /// taken out of the tree leaves its field null.
    /// </summary>
    public readonly Element headerBar;
    public readonly Element leftUIContainer;
    public readonly Element rightUIContainer;
    public readonly Element lowerUIContainer;
    public readonly ProgressBarController progressCtl;
    public readonly ConstructionUI constructionUI;
    public readonly ResourcePopup resourcePopup;
    public readonly PhotoMode photoMode;

    public ColonyHud() =>
        Root = Layers(
            Column(new AlertRow(), new ChallengeTracker())
                .AlignItems(Align.Start).Pad(Space, TopInset, Space, 0).At(Anchor.TopLeft).Out(out leftUIContainer),
            Row(new LTEButton(), new SectionButtonsManager())
                .AlignItems(Align.Start).Pad(0, TopInset, Space, 0).At(Anchor.TopRight).Out(out rightUIContainer),
            Column(new ProgressBarController().Out(out progressCtl)).At(Anchor.Bottom).Out(out lowerUIContainer),
            new CrisisButton(),
            new HeaderBar().Mount().Dock(Anchor.Top).Out(out headerBar),
            new ResourcePopup().Out(out resourcePopup),
            new PhotoMode().Out(out photoMode),
            new ConstructionUI().Out(out constructionUI)).Named("HUD");
}
