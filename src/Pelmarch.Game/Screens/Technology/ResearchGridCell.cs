/*
 * Builds the card for one technology, with tint, mark, name and frame all taken from a single
 * reading of its availability. That reading and the active research are fixed at construction, so
 * a change of state needs a new cell, which ResearchPopup.Refresh makes; only the bar moves by
 * itself, at each update. A tap opens ResearchDetails, whose popup can use the cell as the source
 * of its own bar.
 */
namespace Pelmarch.Game.Screens.Technology;

/// <summary>One technology in its tree, tinted by its state, with a bar while it is being researched.</summary>
public sealed class ResearchGridCell : View, IModalWindowProgressBarDataSource
{
    public const float Width = 194;
    public const float Height = 50;

    public readonly ResearchInfo info;
    public readonly Button cellButton;

    private readonly Research? research;
    private readonly Image progressBar;

    public ResearchGridCell(ResearchInfo info, ResearchPopup parentPopup)
    {
        this.info = info;
        // Null when the technology is not being researched: the bar is then hidden, its ratio 0
        // and its description empty.
        research = ResearchManager.instance.GetActiveResearch(type);
        var availability = ResearchManager.instance.CanResearch(type);
        var (tint, mark) = LookOf(availability);
        var techName = availability == ResearchAvailability.MissingRequiredFacility ? new LocalizedString("???") : info.name;

        Root = cellButton = CardButton(
            () => new ResearchDetails(this, parentPopup).Open(),
            Row(
                Icon(Sprites.Get(info.SpriteAtlas, info.iconName), 34).Tint(tint),
                Column(Small(techName).Shrinking().Tint(tint), Bar(out progressBar, 4).Shown(research is not null)).Gap(3).Grow(),
                Icon(mark, 14).Tint(tint).Shown(mark is not null)).Gap(6).Grow()).Named($"{type} Technology").Pad(Space, 2).Sized(Width, Height);
        progressBar.Color = tint;
        // The order matters: the first arm picks by state, the second catches the locked states by
        // the tint that LookOf gave them, and the rest, such as NotEnoughMoney, get the plain
        // card.
        cellButton.Sprite = availability switch
        {
            ResearchAvailability.Available or ResearchAvailability.IsResearching => Skin.Selected,
            _ when tint == Colors.Unavailable => Skin.Well,
            _ => Skin.Card,
        };
    }

    public ResearchType type => info.type;

    /// <summary>
    /// Glides from the value of BuildProgress(-1) to the current one, so the bar does not jump from
    /// one to the other.
    /// </summary>
    public float ProgressBarRatio() => research is null ? 0 : Gliding.Between(research.BuildProgress(-1), research.BuildProgress());

    /// <summary>
    /// Infinity needs its arm before the general one, or it would be formatted as a duration. 12.4
    /// increments are rounded to 12.
    /// </summary>
    public string ProgressBarDescription() => research?.IncrementsToCompletion switch
    {
        null => "",
        float.PositiveInfinity => new LocalizedString("Complete in {0}", "--"),
        { } increments => new LocalizedString("Complete in {0}", MathF.Round(increments).ToDuration(DurationStyle.Abbreviated)),
    };

    protected override void OnUpdate() => progressBar.FillAmount = ProgressBarRatio();

    private static (Color Tint, Sprite? Mark) LookOf(ResearchAvailability availability) => availability switch
    {
        ResearchAvailability.AlreadyResearched => (Colors.Good, Sprites.Glyph(Glyph.CheckBold)),
        ResearchAvailability.IsResearching => (Colors.Warning, null),
        ResearchAvailability.MissingRequiredFacility or ResearchAvailability.MissingRequiredTech or ResearchAvailability.RequiresWealthLaw =>
            (Colors.Unavailable, Sprites.Glyph(Glyph.Lock)),
        _ => (Colors.Text, null),
    };
}
