/*
 * Shows one facility type's cost, figures and build button, and starts its placement. `Open` and
 * the page arrows both end in `Setup`, which refills the same window: the figures come from
 * `BuildFigures`, the reason for a refusal from `BuildObstacle`. A tap runs `Build`, which checks
 * credits and obstacles before it hands over to the caller's action or to the scene.
 */
using Pelmarch.Game.Scenes.Colony;

namespace Pelmarch.Game.Screens.Construction;

/// <summary>The build sheet: what a facility type costs and does, and whether it can be built. It pages through the unlocked types.</summary>
[Template(Template)]
public sealed class BuildFacilityUI : PelmarchPopup
{
    private const string Template = "UI/FacilityBuild/Popup_FacilityBuild";

    public readonly Button BuildButton;

    private readonly Image FacilityIcon;
    private readonly Label DescText, SizeText, DoorsText;
    private readonly ScrollView blocks;
    /// <summary>
    /// Taken once, when the window is made, in the order of `StandAloneTypes`. Modules and locked
    /// types are left out, so a sheet opened for one of them has no place in the list.
    /// </summary>
    private readonly List<FacilityType> _facilityTypes =
        [.. FacilityTypesGridTable.StandAloneTypes().Where(FacilityManager.instance.HasUnlockedFacilityType)];

    /// <summary>
    /// It is -1 while the sheet shows a type that the list lacks.
    /// </summary>
    private int _facilityIndex;

    public BuildFacilityUI() : base(PopupFrame.Dialog("", null, 740, 480))
    {
        // `<= 0` covers the first page and the -1 of an unlisted type; both go to the last page.
        // Of five types, 0 leads to 4 and 3 to 2.
        HeaderTools.Gap(0).With(
            IconButton("Previous", Glyph.ChevronLeft, () => TurnPage(_facilityIndex <= 0 ? _facilityTypes.Count - 1 : _facilityIndex - 1)),
            IconButton("Next", Glyph.ChevronRight, () => TurnPage(_facilityIndex + 1)));
        Content.With(Panes(
            Column(
                Well(
                    Icon(out FacilityIcon, 112).Tint(Colors.AccentLight).AlignSelf(Align.Center),
                    Row(Small(out SizeText), Spacer(), Small(out DoorsText))).Pad(12, 16, 12, 10),
                Scroll(Body(out DescText)).Grow()).Gap(12).Width(250),
            Column(
                Scroll().Grow().Out(out blocks),
                PrimaryButton("Build").Named("Build Button").Height(40).Out(out BuildButton)).Gap(12).Grow()).Gap(20).Grow());
    }

    internal static void Open(FacilityInfo info, Action? onBuildTapped) =>
        NewModalWindow<BuildFacilityUI>(Template).Setup(info, onBuildTapped);

    private static Element Block(LocalizedString name, Element content) => Column(Section(name), content).Gap(4);

    /// <summary>
    /// Without chips the block is hidden, unless `whenEmpty` is given: then it stays and shows that
    /// element instead.
    /// </summary>
    private static Element Block(LocalizedString name, IEnumerable<BuildItem> items, Element? whenEmpty = null)
    {
        // A list, because it is both shown and counted; a lazy query would mount new chips on each
        // pass.
        List<Element> chips = [.. items.Select(item => new FacilityBuildItemInstance(item).Mount())];
        return Block(name, Flow(chips).With(whenEmpty is null ? [] : [whenEmpty.Shown(chips.Count == 0)]))
            .Shown(chips.Count > 0 || whenEmpty is not null);
    }

    private void TurnPage(int index)
    {
        // An empty list would make the remainder below divide by zero.
        if (_facilityTypes.Count > 0)
        {
            // "Next" passes its index unwrapped and the remainder brings it round: of five types,
            // 5 becomes 0. The null drops the caller's action, which was meant for the type first
            // opened.
            Setup(_facilityTypes[index % _facilityTypes.Count].Info, null);
        }
    }

    private void Setup(FacilityInfo info, Action? onBuildTapped)
    {
        _facilityIndex = _facilityTypes.IndexOf(info.type);
        SetTitle(info.name);
        SetHeaderIcon(FacilityIcon.Sprite = info.sprite);
        SizeText.SetText("Size: <color=#67D1FE>{0}", info.GetBuildingSizeString());
        DoorsText.SetText("Doors: <color=#67D1FE>{0}", info.doorCount);
        DescText.SetText(info.description);
        ShowFigures(new BuildFigures(info));
        BuildCondition(info, onBuildTapped);
    }

    private void ShowFigures(BuildFigures figures)
    {
        List<Element> effects = [.. figures.Effects().Select(Small)];
        blocks.Content.SetChildren(
            Block("Cost", figures.Costs()),
            Block("Staff", figures.Settlers(), whenEmpty: Small("Needs no staff")),
            Block("Consumes", figures.Consumes()),
            Block("Provides", figures.Provides()),
            Block("Storage", figures.Storage()),
            Block("Effects", Column(effects).Gap(2)).Shown(effects.Count > 0));
        // Paging reuses this scroll view, which would otherwise stay where the previous type left
        // it.
        blocks.ScrollToTop();
    }

    private void BuildCondition(FacilityInfo info, Action? onBuildTapped)
    {
        var obstacle = BuildObstacle.For(info);
        BuildButton.Styled(obstacle is null ? ButtonStyle.Primary : ButtonStyle.Danger).Label.SetText(obstacle?.Label ?? "Build");
        // The pattern needs an object to match, so no obstacle at all also enables the button. It
        // is disabled just for an obstacle that has no explanation.
        BuildButton.Interactable = obstacle is not { Explain: null };
        // This runs again on the same button for each page; without clearing, one tap would also
        // act for the types shown before.
        BuildButton.ClearClickListeners();
        BuildButton.Clicked += obstacle is null ? () => Build(info, onBuildTapped) : obstacle.Explain;
    }

    private void Build(FacilityInfo info, Action? onBuildTapped)
    {
        // `BuildObstacle` leaves credits out, so they are tested here. A balance equal to the cost
        // is enough.
        if (City.Current.money < info.buildCost)
        {
            ShowInsufficientCreditsPopup(info.buildCost);
        }
        else if (BuildObstacle.For(info) is { } obstacle)
        {
            // The colony has lived on since the sheet was filled.
            BuildCondition(info, onBuildTapped);
            obstacle.Explain?.Invoke();
        }
        else
        {
            (onBuildTapped ?? (() => GameSceneViewController.instance?.EnterConstructionState(info.type)))();
            // Reached when placement has been started; after a refusal the sheet stays open.
            Dismiss();
        }
    }
}
