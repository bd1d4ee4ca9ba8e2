/*
 * Plays the tutorial by reacting to what is on the screen, without a script of its steps.
 * PlayUntil repeats Move until its condition holds or the moves run out. Move does one thing at a
 * time, in this order of precedence: answer the advisor, tap the highlight, place a facility, pick
 * one from the menu, or wait. State is read afresh from the game's controllers on each move, so a
 * placement can spread over several moves.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Tutorial;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Tutorial;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Testing;

/// <summary>A new player, who reads the advisor, taps whatever is highlighted and builds what is asked for, by pointer alone.</summary>
public sealed class Newcomer(HeadlessGame game)
{
    private const int MostMoves = 400;

    /// <summary>Runs before each move, with what the move is about: "advice", "highlight" or "placement".</summary>
    public Action<string> BeforeMove { get; init; } = _ => { };

    public static TutorialStep Step => TutorialController.instance.activeStep;

    /// <summary>
    /// The exact type is compared, so windows of a derived class are not taken for the advisor. Of
    /// several open ones, the last in the list counts.
    /// </summary>
    public static ModalWindow? Advisor => ModalWindow.activeWindows.LastOrDefault(window =>
        !window.IsDismissed && window.GetType() == typeof(ModalWindow));

    private static bool IsPlacing => GameSceneViewController.instance?.state == GameSceneState.Construction;

    /// <summary>
    /// Both conditions are needed: the flag alone would stop play while a step was still active.
    /// </summary>
    public void PlayToTheEnd() => PlayUntil(() => game.City.progressTracker.hasFinishedTutorial && Step == TutorialStep.None);

    public void PlayUntil(Func<bool> isDone)
    {
        for (var moves = 0; !isDone(); moves++)
        {
            // Checked before the move, so 400 moves are made and the failure comes in place of the
            // next. The picture is taken first, while the stuck screen is still up.
            if (moves == MostMoves)
            {
                game.Shot("tutorial-stuck");
                throw new InvalidOperationException($"Stuck at {Step}, seeing: {string.Join(" | ", game.Texts)}");
            }

            Move();
        }
    }

    private void Move()
    {
        if (Advisor is not null)
        {
            BeforeMove("advice");
            ReadAdvice();
        }
        else if (TutorialGuardrail.currentGuardrail is not null && TutorialGuardrail.IsUp)
        {
            BeforeMove("highlight");
            TapHighlight();
        }
        else if (IsPlacing)
        {
            Place();
        }
        else if (TutorialGuardrail.currentGuardrail is null && !TutorialGuardrail.IsUp && NextUnguidedFacility() is { } type)
        {
            Build(type);
        }
        else
        {
            game.Wait(0.5, step: 0.1);
        }
    }

    private void ReadAdvice()
    {
        if (Advisor is { } advisor)
        {
            // An advisor without buttons is tapped at the centre of its window.
            game.Wait(0.2, step: 0.1).TapAt((advisor.buttons.FirstOrDefault() ?? advisor.popupWindow).ScreenRect.Center);
        }
    }

    private void TapHighlight()
    {
        game.Wait(0.3, step: 0.1);
        // The wait lets frames run, in which an advisor may open or the highlight go away, so both
        // are asked about again before the tap.
        if (Advisor is null && TutorialGuardrail.currentGuardrail is { } guardrail && TutorialGuardrail.IsUp)
        {
            game.TapAt(guardrail.target.ScreenRect.Center).Wait(0.2, step: 0.025);
        }
    }

    private void Place()
    {
        if (Ghosts.ProposedFacilities is not [var ghost])
        {
            // Without exactly one ghost this move just drops one; joining it to a door is left to
            // a later move.
            game.DropGhost();
            return;
        }

        game.JoinGhost(mustTurn: ghost.type == FacilityType.Cafeteria);
        BeforeMove("placement");
        // BeforeMove is the caller's code and may have ended the placement, in which case there is
        // nothing to confirm.
        if (IsPlacing)
        {
            game.Tap("Confirm");
        }

        game.Wait(0.6, step: 0.1);
    }

    /// <summary>Life support has to be picked from the menu unaided, and so has whatever the player has backed out of.</summary>
    private FacilityType? NextUnguidedFacility() =>
        game.City.facilityManager.constructionOverrides.Where(type => type != FacilityType.Junction).Cast<FacilityType?>().FirstOrDefault();

    private void Build(FacilityType type)
    {
        if (FacilityInfoPanel.currentInfoPanel is not null)
        {
            game.Tap("Close").Wait(0.4, step: 0.1);
        }

        // An open modal window is taken to be the construction menu, so the button is tapped when
        // there is none.
        if (ModalWindow.Newest is null)
        {
            game.Tap("Construction").Wait(0.2, step: 0.1);
        }

        game.Tap(type.Info.name.ToString()).Wait(0.2, step: 0.1).Tap("Build Button");
    }
}
