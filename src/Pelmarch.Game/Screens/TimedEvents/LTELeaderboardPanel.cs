/*
 * Fetches the leaderboard once and shows it in a scroll view that reuses a fixed pool of rows.
 * Populate gathers the entries while a spinner shows, then hands them to Show, or to ShowFailure
 * if something throws. From then on OnUpdate turns the scroll offset into the first visible line,
 * sizes the two spacers and refills the pool. The field firstShown links the two: Show clears it
 * to force a refill.
 */
using Pelmarch.Online.Accounts;

namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>The event's leaderboard, fetched once. Only the rows in view exist, between two spacers that stand for the rest.</summary>
public sealed class LTELeaderboardPanel : View
{
    /// <summary>
    /// The pool must cover the visible height plus one partly scrolled row, or blank space appears
    /// at the bottom.
    /// </summary>
    private const int PoolSize = 12;

    private readonly LeaderboardRow[] pool = [.. Enumerable.Range(0, PoolSize).Select(_ => new LeaderboardRow())];
    private readonly ScrollView leaderboardTable;
    private readonly Element rowsAbove, rowsBelow, overlay;
    private readonly LeaderboardRow youRow;
    private List<PooledLeaderboardRowData> lines = [];
    /// <summary>
    /// The line in the pool's first row; null makes the next OnUpdate fill the rows even if the
    /// offset has not changed.
    /// </summary>
    private int? firstShown;

    public LTELeaderboardPanel() =>
        Root = Surface(
            Skin.Window,
            Row(Icon(Glyph.Podium, 24).Tint(Constants.instance.LTEPurple), Title("Leaderboard")).MinSize(0, 44),
            Scroll([Column().Out(out rowsAbove), .. pool.Select(row => row.Mount()), Column().Out(out rowsBelow)])
                .Gap(0).Grow().Hidden().Out(out leaderboardTable),
            Column(Spinner()).AlignItems(Align.Center).Justify(Align.Center).Grow().Out(out overlay),
            new LeaderboardRow().Out(out youRow).Hidden()).Pad(16);

    protected override void OnStart() => Populate().Forget();

    protected override void OnUpdate()
    {
        var first = Math.Clamp((int)(leaderboardTable.Offset.Y / LeaderboardRow.Height), 0, Math.Max(lines.Count - PoolSize, 0));
        if (first == firstShown)
        {
            return;
        }

        firstShown = first;
        rowsAbove.Height(first * LeaderboardRow.Height);
        // Spacers and pool add up to the full list, as in 3 + 12 + 25 = 40 rows, so the scroll
        // range stays the same.
        rowsBelow.Height(Math.Max(lines.Count - first - PoolSize, 0) * LeaderboardRow.Height);
        foreach (var (index, row) in pool.Index())
        {
            if (row.Root.Shown(first + index < lines.Count).IsActive)
            {
                row.SetData(lines[first + index]);
            }
        }
    }

    private static PooledLeaderboardRowData Line(LimitedTimeEvent lte, string? playerId, string? name, int rank, int score) =>
        new(
            playerId, rank, name, lte.ReadableLeaderboardScore(score),
            PurchaseController.GetReadableRewards(lte.LeaderboardRewardAtRank(rank)));

    private async Task Populate()
    {
        try
        {
            var lte = City.Current.isLTE ? LimitedTimeEvent.instance : LTEInterface.Preview();
            await lte.InitializeLeaderboard();
            await lte.CacheLeaderboardValues();
            List<PooledLeaderboardRowData> fetched = [];
            // Entries go into a separate list because OnUpdate goes on reading lines between the
            // awaits.
            await foreach (var (playerId, playerName, score, rank) in lte.Leaderboard!.GetEntries())
            {
                fetched.Add(Line(lte, playerId, playerName, rank, score));
            }

            // The panel may have been closed during the awaits.
            if (IsAlive)
            {
                Show(lte, fetched);
            }
        }
        catch (NoInternetException)
        {
            Log.Info("[Leaderboard] No internet");
            ShowFailure(Glyph.WifiOff, "No Internet\nTry again later");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            ShowFailure(Glyph.AlertCircleOutline, "Unknown error occured\nTry again later");
        }
    }

    private void Show(LimitedTimeEvent lte, List<PooledLeaderboardRowData> fetched)
    {
        (lines, firstShown) = (fetched, null);
        leaderboardTable.SetActive(lines.Count > 0);
        overlay.Shown(lines.Count == 0).SetChildren(EmptyState(Glyph.Podium, "No scores yet"));
        // The player's own row appears only inside the event colony; elsewhere lte is a mere
        // preview with no game behind it.
        if (youRow.Root.Shown(City.Current.isLTE).IsActive)
        {
            var user = OAuthManager.instance.GetUser();
            youRow.SetData(Line(lte, user?.UserId, user?.DisplayName, lte.currentRank, lte.CurrentLeaderboardScore()));
        }
    }

    private void ShowFailure(Glyph icon, string text)
    {
        if (IsAlive)
        {
            overlay.SetChildren(EmptyState(icon, text));
        }
    }
}
