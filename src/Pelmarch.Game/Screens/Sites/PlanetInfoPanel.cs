/*
 * Shows a bundle or a site in a side panel and leads from a site to its colony. Both Show methods
 * go through ReplacePanel, which dismisses the last panel and records the new one in Latest, and
 * then fill it with a Setup overload. For a site, Setup stores the site and the state from
 * ButtonStateFor, and ButtonTapped acts on that stored pair. Resuming goes through Travel to
 * Enter, founding asks for confirmation and then goes through Travel to Found, and a locked site
 * only gets an explanation.
 */
using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes.Planet;

namespace Pelmarch.Game.Screens.Sites;

/// <summary>Describes a bundle or a site. A site's button founds or resumes its colony, or says what is missing.</summary>
[Template(Template)]
public sealed class PlanetInfoPanel : SidePanel
{
    public const string Template = "UI/PlanetInfoPanel";

    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// May still hold a panel that has been closed, so read it through instance, which checks
    /// IsAlive.
    /// </summary>
    private static readonly RunLocal<PlanetInfoPanel?> Latest = new();

    public readonly Button button;

    private readonly Label title;
    private readonly Label subtitle;
    private readonly Label yellowSubtitle;
    private readonly Label description;
    private readonly Element trophyCase;
    private CitySiteInfo? citySite;
    private PlayButtonState playButtonState;

    public PlanetInfoPanel() : base(300)
    {
        // The list and the globe stay in reach beside it.
        background.IgnoresPointer = true;
        content.With(
            Row(
                Column(Title(out title), Small(out subtitle).Tint(Colors.Accent).Hidden()).Gap(2).Grow(),
                IconButton("Close", Glyph.Close, Dismiss)),
            Divider(),
            Scroll(Body(out description), Flow().Out(out trophyCase)).Grow(),
            Well(Strong(out yellowSubtitle).Tint(Colors.Warning)),
            PrimaryButton("", ButtonTapped).Height(42).Hidden().Out(out button));
    }

    /// <summary>The panel shown last; null once it has gone.</summary>
    public static PlanetInfoPanel? instance => Latest.Value is { IsAlive: true } live ? live : null;

    public static PlanetInfoPanel ShowBundleInfoPanel(CityBundle bundle) => ReplacePanel().Setup(bundle.Info);

    public static PlanetInfoPanel ShowPlanetSiteInfoPanel(CitySite site) => ReplacePanel().Setup(site.Info);

    /// <summary>
    /// The order decides: a colony at the site gives ResumeButton even if the prerequisites are not
    /// met, and victories are checked only where there is none. PlanetsListSiteEntry takes its sign
    /// from this method too, so a change here also alters the list.
    /// </summary>
    public static PlayButtonState ButtonStateFor(CitySite site) =>
        AppData.instance.HasCityAtSite(site, includeLTEs: false) ? PlayButtonState.ResumeButton
        : VictoryTracker.instance.HasAchievedVictoryAtSites(site.Info.prerequisites, doLTEsCount: false) ? PlayButtonState.BeginButton
        : PlayButtonState.LockedPlayButton;

    private static PlanetInfoPanel ReplacePanel()
    {
        // The old panel has to go before the assignment below, after which instance would find the
        // new one.
        instance?.Dismiss();
        return Latest.Value = NewModalPanel<PlanetInfoPanel>(Template, shouldSlideIn: true, SlideSeconds);
    }

    private static void ExplainLock(CitySiteInfo site) => PelmarchPopup.NewBasicPopup(
        site.scenarioTitle,
        new LocalizedString(
            "We cannot begin our city in {0} until we achieve victory in {1}.",
            site.name,
            site.prerequisites.Select(each => each.Info.name).ToList().ToOxfordList()));

    private static void OfferFounding(CitySiteInfo site)
    {
        var question = new LocalizedString("Are you sure you're ready to begin a new city in {0} on {1}?", site.name, site.worldName);
        var popup = PelmarchPopup.NewBasicPopup(site.name, question, addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        // No city is created until Confirm is tapped and Travel has called Found.
        popup.AddButton("Confirm", () => Travel(site.type, Found));
    }

    /// <summary>
    /// The arrival step is handed on as a callback, so code placed after a call to Travel cannot
    /// count on its having run.
    /// </summary>
    private static void Travel(CitySite site, Action<CitySite> arrive) =>
        AssetDownloadManager.Instance.CheckDownloadProgressAndChangeCity(() => arrive(site), site, noTransparency: false);

    private static void Found(CitySite site)
    {
        var colony = new City(site);
        // The new city is saved before the change to it begins. Forget then lets that change run
        // without anything here awaiting its result.
        colony.Save(saveAppData: true, force: false);
        AppData.instance.ChangeCity(colony, changeScene: true).Forget();
    }

    /// <summary>A colony that could not be entered has gone from the site, which then shows what it offers now.</summary>
    private static void Enter(CitySite site) => ColonyResume.Enter(AppData.instance.CityIDAtSite(site, includeLTEs: false)!, () =>
    {
        // The scene and the panel are looked up only when this callback runs, since either may
        // have gone by then.
        PlanetSceneViewController.instance?.ShowSiteAsItIs(site);
        instance?.Setup(site.Info);
    });

    /// <summary>
    /// Leaves the subtitle and button hidden, as the constructor made them, and citySite null. This
    /// works because a bundle is only ever set up in a fresh panel, with no site's details to clear
    /// away.
    /// </summary>
    private PlanetInfoPanel Setup(CityBundleInfo bundle)
    {
        title.SetText(bundle.name);
        yellowSubtitle.SetText("Completed: {0} / {1}", bundle.AllCompletedSites(true).Count, bundle.AllSites(true).Count);
        description.SetText(bundle.description);
        return this;
    }

    private PlanetInfoPanel Setup(CitySiteInfo site)
    {
        title.SetText(site.scenarioTitle);
        subtitle.Shown(true).SetText(site.FullName(", "));
        yellowSubtitle.SetText("Rewards: {0}", site.readableRewards);
        description.SetText(site.scenarioDescription);
        trophyCase.SetChildren(VictoryTracker.instance.VictoriesAtCitySite(site.type).Select(record => new TrophyCell(record).Mount()));

        // The panel is set up again when its colony could not be entered, so the button keeps one handler that reads what it offers now.
        (citySite, playButtonState) = (site, ButtonStateFor(site.type));
        (string Text, ButtonStyle Style) play = playButtonState switch
        {
            PlayButtonState.ResumeButton => ("Resume", ButtonStyle.Primary),
            PlayButtonState.BeginButton => ("Play", ButtonStyle.Primary),
            _ => ("Not Yet Unlocked", ButtonStyle.Secondary),
        };
        // A locked site's button stays visible too, because a tap on it is what brings up the
        // explanation.
        button.Shown(true).Styled(play.Style).Label.SetText(play.Text);
        return this;
    }

    private void ButtonTapped()
    {
        if (citySite is not { } site)
        {
            return;
        }

        switch (playButtonState)
        {
            case PlayButtonState.ResumeButton:
                Travel(site.type, Enter);
                break;
            case PlayButtonState.BeginButton:
                OfferFounding(site);
                break;
            default:
                ExplainLock(site);
                break;
        }
    }
}
