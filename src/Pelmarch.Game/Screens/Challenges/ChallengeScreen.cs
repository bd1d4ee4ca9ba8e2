/*
 * Fills a popup with a ChallengeInstance per open objective, once, in OnStart. Objectives that are
 * met but carry no reward are completed there and get no row. Later the rows remove themselves,
 * and OnLateUpdate shows the note when none are left.
 */
namespace Pelmarch.Game.Screens.Challenges;

/// <summary>Every objective that was open when the screen opened, a row each.</summary>
[Template(Template)]
public sealed class ChallengeScreen : PelmarchPopup
{
    public const string Template = "UI/Popup_Challenges";

    private readonly Element challengeContainer, emptyNote;

    public ChallengeScreen() : base(PopupFrame.Dialog("Challenges", Glyph.FormatListChecks, 760)) =>
        Content.With(
            Scroll(Column().Out(out challengeContainer)),
            EmptyState(Atlases.Main("Checkmark"), "No Challenges").Hidden().Out(out emptyNote));

    public static ChallengeScreen? currentChallengePanel =>
        activeWindows.OfType<ChallengeScreen>().LastOrDefault(screen => !screen.IsDismissed);

    protected override void OnStart()
    {
        base.OnStart();
        // The loop runs over a sorted copy, since CompleteChallenge may change the manager's own
        // list. Objectives ready to collect come first.
        foreach (var challenge in ChallengeManager.instance.challenges.OrderByDescending(each => each.CanBeCompleted).ToList())
        {
            if (challenge is { CanBeCompleted: true, HasReward: false })
            {
                ChallengeManager.instance.CompleteChallenge(challenge);
            }
            else
            {
                SpawnChallenge(challenge);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        emptyNote.SetActive(challengeContainer.Children.Count == 0);
    }

    private void SpawnChallenge(Challenge challenge)
    {
        var row = new ChallengeInstance(challenge).Mount();
        challengeContainer.With(row);
        // Each special row moves to the very top as it is added, so these end up in reverse: A and
        // then B are shown as B, A, above all ordinary rows.
        if (challenge.isTownhallChallenge || challenge.isLTEMilestone || challenge.isGoldChallenge)
        {
            row.MoveToFirst();
        }
    }
}
