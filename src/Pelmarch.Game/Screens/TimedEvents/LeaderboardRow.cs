/*
 * Lays out one leaderboard line: a rank badge, a name above a reward, and a score. The constructor
 * builds the elements once, and SetData overwrites the texts, badge colour and card sprite, so
 * nothing of the previous line stays on a reused row.
 */
using Pelmarch.Online.Accounts;

namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>A line of the leaderboard, which is reused as the list scrolls.</summary>
public sealed class LeaderboardRow : View
{
    public const float Height = 46;

    private static readonly Color[] RankColors = [Colors.Gold, Colors.TextSoft, Colors.Bad];

    private readonly Image background, rankBackground;
    private readonly Label rankText, usernameText, scoreText, rewardText;

    public LeaderboardRow() =>
        Root = Column(Card(Row(
            Surface(Skin.Rounded, Strong(out rankText).Tint(Colors.Ink).OneLine().Centered()).Width(48).Pad(2, 4).Out(out rankBackground),
            Column(Strong(out usernameText).OneLine(), Caption(out rewardText).OneLine()).Gap(0).Grow(),
            Strong(out scoreText).Unbroken()).Grow()).Pad(Space, 0).Grow().Out(out background)).Pad(0, 2).Height(Height);

    public void SetData(PooledLeaderboardRowData line)
    {
        // From the maximum on, the exact rank is dropped: with a maximum of 100, ranks 100 and 250
        // would both read "100+".
        rankText.SetText(line.Rank >= ILeaderboard.MaxLeaderboardEntries ? $"{ILeaderboard.MaxLeaderboardEntries}+" : $"{line.Rank}");
        // Ranks count from 1, so rank 3 takes index 2; rank 0 or 4 falls outside the colours and
        // gets the dim accent.
        rankBackground.Color = line.Rank >= 1 && line.Rank <= RankColors.Length ? RankColors[line.Rank - 1] : Colors.AccentDim;
        background.Sprite = line.PlayerId == OAuthManager.instance.GetUser()?.UserId ? Skin.Selected : Skin.Card;
        usernameText.SetText(string.IsNullOrWhiteSpace(line.Username) ? "Anonymous" : LocalizedString.Literal(line.Username));
        scoreText.SetTextWithIcons(line.ScoreText);
        rewardText.SetTextWithIcons(line.RewardText);
    }
}
