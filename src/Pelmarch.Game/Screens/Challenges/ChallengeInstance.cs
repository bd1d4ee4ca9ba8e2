/*
 * Draws one objective as a card. The constructor sets the picture, texts and reward once, while
 * RefreshUI updates the bar and the button on each tick and after each press. What a press does is
 * decided in ChallengeModel.
 */
namespace Pelmarch.Game.Screens.Challenges;

/// <summary>An objective as a row: its description, progress and reward. It leaves when the objective is over.</summary>
public sealed class ChallengeInstance : ChallengeModel
{
    public readonly Button challengeRewardButton;

    private readonly Image fillBarBackgroundImage, fillBarPercentImage;

    public ChallengeInstance(Challenge goal)
    {
        challenge = goal;
        var reward = RewardPreview.Of(goal.rewardSKU);
        Root = Card(Row(
            IconTile(Icon(goal.Picture), 52),
            Column(Strong(goal.name), Small(goal.description), Bar(out fillBarPercentImage).Out(out fillBarBackgroundImage)).Gap(5).Grow(),
            Column(Icon(reward?.Icon, 28), Strong(null).Configured(amount => amount.Text = reward?.Amount ?? "").OneLine().Centered())
                .Named("Reward").Gap(0).AlignItems(Align.Center).Width(56).Shown(reward is not null),
            SecondaryButton("", ChallengeButtonPressed).Pad(Space, 4).Width(144).Out(out challengeRewardButton)).Gap(12))
            .Named("Challenge").Pad(12);
        fillBarBackgroundImage.Sprite = Skin.Pill;
        (fillBarBackgroundImage.Color, fillBarPercentImage.Color) = goal.BarColors(ChallengeLooks.GoldTrack);
    }

    public override void RefreshUI()
    {
        // An objective that is met but has no reward leaves nothing to collect, so its row goes
        // too. The row does not complete it: ChallengeScreen.OnStart and
        // ChallengeTracker.RefreshUI do that.
        if (challenge is not { } goal || goal is { isComplete: true } or { CanBeCompleted: true, HasReward: false })
        {
            Root.Destroy();
            return;
        }

        fillBarPercentImage.FillAmount = goal.BarFill;
        challengeRewardButton.ShowCollectable(goal.CanBeCompleted);
        // The order matters: a countdown objective that can be completed offers its reward and no
        // longer shows its time.
        challengeRewardButton.Label.SetText(goal switch
        {
            { CanBeCompleted: true } => "[checkmark] Collect Reward",
            { isCountdown: true } => new("{0}% complete\n{1}", goal.Percent, goal.countdown.ToDuration(DurationStyle.Abbreviated)),
            _ => new LocalizedString("{0}% complete", goal.Percent),
        });
    }

    public void ChallengeButtonPressed()
    {
        // The result can be ignored, because the constructor has set the objective. The refresh
        // then removes a collected row without waiting for the next tick.
        ChallengeButtonHandle();
        RefreshUI();
    }

    protected override void OnCreate() => this.RefreshEachTick(RefreshUI);
}
