namespace Pelmarch.Game.Screens.Sites;

/// <summary>The cup of one victory. A tap tells when it was won, and how long it took.</summary>
public sealed class TrophyCell : View
{
    public TrophyCell(VictoryRecord record) =>
        Root = CardButton(() => CellTapped(record), Icon(Glyph.Trophy, 28).Tint(record.isLTE ? Constants.instance.LTEPurple : Colors.Gold))
            .Named("Trophy").Pad(Space);

    private static void CellTapped(VictoryRecord record) => PelmarchPopup.NewBasicPopup(
        "Victory Record",
        new LocalizedString(
            "{0}\n\nVictory Achieved: {1}\nDuration: {2}",
            record.citySite.Info.FullName(" // "),
            record.victoryAchieved.ToShortDateString(),
            record.increments.ToDuration(DurationStyle.Abbreviated)));
}
