/*
 * Shows one settler type as a tappable card whose text Refresh rewrites on population changes. The
 * type and the divisor, fixed by the constructor, choose between three forms of the text. Counts
 * are read from PopulationManager at the moment of use, so none is stored here.
 */
namespace Pelmarch.Game.Screens.Settlers;

/// <summary>How many settlers of a type are free, or how many there are of a number needed. A tap describes the type.</summary>
public sealed class SettlerTypeCell : View
{
    private readonly SettlerInfo info;
    private readonly int divisor;
    private readonly bool shouldHighlightRedIfDeficient;
    private readonly Label description;

    /// <param name="divisor">The number needed, or 0.</param>
    public SettlerTypeCell(SettlerType settlerType, int divisor = 0, bool shouldHighlightRedIfDeficient = false)
    {
        (info, this.divisor, this.shouldHighlightRedIfDeficient) = (settlerType.Info, divisor, shouldHighlightRedIfDeficient);
        Root = CardButton(CellTapped, Row(Icon(info.sprite).Tint(info.color), Strong(out description).OneLine().Grow()).Gap(6))
            .Named($"{settlerType} Cell").Pad(Space, 6).Hinted(info.plural);
    }

    public SettlerType settlerType => info.type;

    private static PopulationManager People => PopulationManager.instance;

    public void Refresh()
    {
        var count = People.GetSettlerCount(settlerType);
        // Tourists are tested first, so a divisor given for them is ignored.
        if (settlerType == SettlerType.Tourist)
        {
            description.SetText("{0}", count);
        }
        else if (divisor > 0)
        {
            // With a divisor of 5, 3 settlers read "3 / 5", in the bad colour only if the flag is
            // set; 5 settlers are enough. The tint is set on both outcomes because the label is
            // reused and would keep the old one.
            description.Tint(shouldHighlightRedIfDeficient && count < divisor ? Colors.Bad : Colors.Text)
                .SetText("{0} / {1}", count, divisor);
        }
        else
        {
            // Here the total stands on the right: 2 unassigned out of 7 read "2 / 7".
            description.SetText("{0} / {1}", People.UnassignedSettlers(settlerType), count);
        }
    }

    public void CellTapped()
    {
        if (ProgressTracker.instance.hasFinishedTutorial)
        {
            var census = new LocalizedString(
                "\n\nPresent in City: {0}\nUnassigned: {1}", People.GetSettlerCount(settlerType), People.UnassignedSettlers(settlerType));
            PelmarchPopup.NewBasicPopup(info.name, info.description + census, info.sprite).SetHeaderIcon(info.sprite);
        }
    }

    protected override void OnCreate() => this.RefreshOnPopulationChange(Refresh);
}
