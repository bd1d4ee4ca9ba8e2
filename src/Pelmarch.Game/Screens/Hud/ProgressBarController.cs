/*
 * Creates the eight resource bars, links their buttons to the scene and keeps the percentage of
 * the bar in view up to date. A tap goes to GameSceneViewController, which owns the state; this
 * view then reads that state back to find the bar whose text to refresh. SetResourceButtonState
 * moves the bars and records which one is up. The public bar fields let the scene fill the bars
 * and their coloured bands.
 */
using Pelmarch.Game.Scenes.Colony;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>The row of resource bars. A tap on one switches the scene to its view; the scene fills the bars.</summary>
public sealed class ProgressBarController : View
{
    private const float tabRaiseAmount = 12;

    public readonly ResourceBar powerBar, oxygenBar, waterBar, foodBar, happinessBar, settlersBar, habSpaceBar, tourismBar;
    public readonly Image cleanWaterBar, engineersBar, scientistsBar, administratorsBar;

    public ProgressBarController()
    {
        var colors = Constants.instance;
        // Each bar is stored in its field and in the list by the same expression. The list order
        // is the order on screen, and a bar missing from it would get neither a place in the row
        // nor a click handler.
        progressBars =
        [
            powerBar = new(GameSceneState.Power, "Power", Atlases.Resource("Resource_Power"), colors.PowerYellow),
            oxygenBar = new(GameSceneState.Oxygen, "Oxygen", Atlases.Resource("Resource_Air"), colors.OxygenWhite),
            waterBar = new(GameSceneState.Water, "Water", Atlases.Resource("Resource_Water"), colors.WaterBlue),
            foodBar = new(GameSceneState.Food, "Food", Atlases.Resource("Resource_Food"), colors.FoodGreen),
            happinessBar = new(GameSceneState.Happiness, "Happiness", Atlases.Resource("Resource_Happiness_Medium"), colors.HappinessColor),
            settlersBar = new(GameSceneState.Settlers, "Settlers", Atlases.Resource("Resource_Population"), colors.SoftBlue),
            habSpaceBar = new(GameSceneState.Habs, "Habs", Atlases.Resource("Resource_Habs"), colors.HabColor),
            tourismBar = new(GameSceneState.Tourism, "Tourism", SettlerType.Tourist.Info.sprite, colors.TourismColor),
        ];
        // The bar's own colour stands for dirty water and the added band for clean water, so the
        // scene has two fills to set here.
        waterBar.BarColor = Colors.DirtyWater;
        cleanWaterBar = waterBar.AddBand(colors.WaterBlue);
        // The base colour is that of workers; engineers, scientists and administrators each get a
        // band in their own colour.
        settlersBar.BarColor = SettlerType.Worker.Info.color;
        engineersBar = settlersBar.AddBand(SettlerType.Engineer.Info.color);
        scientistsBar = settlersBar.AddBand(SettlerType.Scientist.Info.color);
        administratorsBar = settlersBar.AddBand(SettlerType.Administrator.Info.color);

        // A lowered bar hangs half its height under its slot.
        Root = Row(progressBars.Select(bar => bar.Mount())).Gap(4).Pad(0, 0, 0, Space + ResourceBar.Height / 2).Named("Resource Bars")
            .With(new GivesWayToPanels());
    }

    public IReadOnlyList<ResourceBar> progressBars { get; }

    public ResourceBar? currentActiveProgressBar { get; private set; }

    /// <summary>
    /// Read anew at each move, so a change of the scene's transition speed applies to the next one.
    /// </summary>
    private static float TransitionSeconds => GameSceneViewController.stateTransitionSpeed;

    public void ResourceClicked(ResourceBar progressBar)
    {
        // The scene handles the tap first, so that the refresh after it sees the new state.
        // Without a scene controller the tap has no effect on the state.
        GameSceneViewController.instance?.OnResourceTapped(progressBar);
        RefreshUI();
    }

    /// <summary>
    /// Writes the text of the bar whose state matches the scene's, turning a progress of 0.5 into
    /// 50%. In a state without a bar, or with no controller, none matches and the texts stay as
    /// they are.
    /// </summary>
    public void RefreshUI() =>
        progressBars.Where(bar => bar.sceneState == GameSceneViewController.instance?.state).ToList()
            .ForEach(bar => bar.percentText.SetText("{0}%", bar.Progress * 100));

    /// <summary>Raises this bar, or none, in place of the one that is up.</summary>
    public void SetResourceButtonState(ResourceBar? progressBar)
    {
        // The old bar is lowered before the new one is raised, so passing the bar that is already
        // up ends with it raised. Null lowers the current bar and leaves none active.
        currentActiveProgressBar?.MoveTo(-ResourceBar.Height / 2, tabAlpha: 0, TransitionSeconds);
        currentActiveProgressBar = progressBar;
        progressBar?.MoveTo(tabRaiseAmount, tabAlpha: 1, TransitionSeconds);
    }

    protected override void OnCreate()
    {
        foreach (var bar in progressBars)
        {
            // The loop variable is new in each pass, so each handler keeps its own bar.
            bar.button.Clicked += () => ResourceClicked(bar);
        }
    }

    // Not before the start: the scene must fill the bars on each tick before their percentage is read.
    protected override void OnStart() => this.RefreshEachTick(RefreshUI);
}
