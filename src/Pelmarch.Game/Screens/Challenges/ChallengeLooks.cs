/*
 * Works out the picture, percentage, bar and button style that ChallengeInstance and
 * ChallengeTracker share. The values are computed from the objective on every read.
 */
namespace Pelmarch.Game.Screens.Challenges;

/// <summary>How an objective looks, wherever it is shown.</summary>
internal static class ChallengeLooks
{
    public static readonly (Color Track, Color Fill) OrdinaryBar = (new(0.098f, 0.2078f, 0.2705f), new(0.2549f, 0.7725f, 1));
    public static readonly Color GoldTrack = new(0.0938f, 0.349f, 0.2735f);

    private static readonly Color GoldFill = new(0.18f, 0.6698f, 0.5237f);
    private static readonly (Color, Color) TownhallBar = (new(0.349f, 0.119f, 0.0941f), new(0.6706f, 0.203f, 0.1804f));

    extension(Challenge challenge)
    {
        public Sprite? Picture => challenge.sprite is var (atlas, name) ? Sprites.Get(atlas, name) : null;

        // Rounds down, so 0.999 shows as 99 and not as 100. Unlike BarFill it has no cap: a ratio
        // of 1.5 gives 150.
        public int Percent => (int)Math.Floor(challenge.ProgressRatio * 100);

        public float BarFill => (float)Math.Min(challenge.ProgressRatio, 1);

        // The first match wins, so gold goes before townhall, and townhall before a milestone. The
        // caller chooses the track for gold: a row passes GoldTrack, while the tracker passes the
        // ordinary track and differs only in the fill.
        public (Color Track, Color Fill) BarColors(Color goldTrack) => challenge switch
        {
            { isGoldChallenge: true } => (goldTrack, GoldFill),
            { isTownhallChallenge: true } => TownhallBar,
            { isLTEMilestone: true } => (Constants.instance.LTEPurpleBackground, Constants.instance.LTEPurpleLowlight),
            _ => OrdinaryBar,
        };
    }

    /// <summary>The button shines while there is a reward to collect.</summary>
    public static void ShowCollectable(this Button button, bool isCollectable)
    {
        button.Styled(isCollectable ? ButtonStyle.Collect : ButtonStyle.Secondary);
        button.Label.Weight = isCollectable ? FontWeight.Bold : FontWeight.Medium;
    }
}
