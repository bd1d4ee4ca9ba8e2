/*
 * Reads the current city on each tick and shows its level, progress and population in two tap
 * areas. The ring opens a text summary built here, while the population opens the level popup of
 * the colony scene. Nothing is cached between ticks, so a change of City.Current shows at the next
 * refresh.
 */
using Pelmarch.Game.Scenes.Colony;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>The colony's level in a ring that fills towards the next, and the population that fills it.</summary>
public sealed class CityLevelDisplay : View
{
    private readonly Image fillRing;
    private readonly Label cityLevel;
    private readonly Label population;

    public CityLevelDisplay() =>
        Root = Row(
            ClickArea("City Level", CityLevelCircleTapped, Ring(out fillRing, 34, 3).With(Strong(out cityLevel).Bold().Centered())).Pad(2),
            ClickArea("Population", ShowLevelPopup, Column(Strong(out population).Unbroken(), Caption("Population").Unbroken()).Gap(0)))
            .Gap(0);

    public static void CityLevelCircleTapped()
    {
        // Until the tutorial is finished a tap on the ring does nothing; the population area has
        // no such check here.
        if (!ProgressTracker.instance.hasFinishedTutorial)
        {
            return;
        }

        var city = City.Current;
        var site = city.citySite.Info;
        LocalizedString[] lines =
        [
            new("{0}, {1}", site.name, site.world.Info.name.ToUpper()),
            new("City Level {0}", city.CityLevel),
            new("{0} pop.", city.populationManager.population),
            new("{0} pop. needed for City Level {1}", city.PopulationForNextLevel, city.CityLevel + 1),
        ];
        // Each line is localized and formatted on its own before joining, so the popup gets one
        // finished text whose numbers stay as they were at the tap.
        PelmarchPopup.NewBasicPopup("City Level", string.Join('\n', lines.Select(line => line.ToString())));
    }

    public void RefreshUI()
    {
        var city = City.Current;
        fillRing.FillAmount = (float)city.ProgressToNextCityLevel;
        cityLevel.Text = $"{city.CityLevel}";
        population.SetText("{0}/{1}", city.populationManager.population, city.PopulationForNextLevel);
    }

    protected override void OnCreate() => this.RefreshEachTick(RefreshUI);

    private static void ShowLevelPopup() => GameSceneViewController.ShowLevelPopup();
}
