/*
 * Copies the colony's figures onto the HUD bars each time Refresh is called, which the scene does
 * once at its start and again whenever the context's incrementer ends. Stores and happiness are
 * told whether the Command Center stands, so that their warning colours wait for it; settlers and
 * beds are shown without that allowance. Share turns pairs of counts into the fractions that the
 * bars take.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>Sets the HUD's resource bars from the colony.</summary>
internal sealed class ResourceBarReadings(ProgressBarController bars)
{
    private const float HighHappiness = 0.67f;
    private const float LowHappiness = 0.33f;
    private const float TrackOpacity = 0.333f;

    private static readonly Color Contentment = new(0.361f, 0.871f, 0.808f);
    private static readonly Color Homelessness = new(1, 0, 0);

    private static Constants Palette => Constants.instance;

    public void Refresh(City city)
    {
        var (people, isFounded) = (city.populationManager, city.progressTracker.hasBuiltCommandCenter);
        ShowStores(city.resourceManager, isFounded);
        ShowHappiness((float)people.happinessScore, isFounded);
        ShowSettlers(people);
        ShowHabSpace(people);

        bars.tourismBar.Root.SetActive(city.progressTracker.hasUnlockedTourism);
        // The progress is left as it was while tourism is locked, since the bar is hidden then.
        if (city.progressTracker.hasUnlockedTourism)
        {
            bars.tourismBar.Progress = Share(people.GetSettlerCount(SettlerType.Tourist), people.hotelRoomsTotal);
        }
    }

    /// <summary>
    /// An empty whole gives 0 instead of a division by zero. The cast keeps the fraction, so 3 of 4
    /// is 0.75 and not 0. The result is not capped at 1.
    /// </summary>
    private static float Share(int part, int whole) => whole < 1 ? 0 : (float)part / whole;

    /// <summary>Nothing counts as lacking before there is a Command Center.</summary>
    private void ShowStores(ResourceManager stores, bool isFounded)
    {
        Show(bars.powerBar, stores.PowerFillRatio, stores.PowerNeedsMet, Palette.PowerYellow);
        Show(bars.oxygenBar, stores.OxygenFillRatio, stores.OxygenNeedsMet, Palette.OxygenWhite);
        Show(bars.waterBar, stores.TotalWaterFillRatio, stores.WaterNeedsMet, Palette.WaterBlue);
        Show(bars.foodBar, stores.FoodFillRatio, stores.FoodNeedsMet, Palette.FoodGreen);
        // Sets the fill alone; the warning for water is given by the icon of waterBar.
        bars.cleanWaterBar.FillAmount = (float)stores.CleanWaterFillRatio;

        void Show(ResourceBar bar, double fill, bool needsMet, Color color)
        {
            bar.Progress = (float)fill;
            // The colour follows the need and not the fill, so a bar that is half full can still
            // have a red icon.
            bar.icon.Color = needsMet || !isFounded ? color : Palette.SoftRed;
        }
    }

    private void ShowHappiness(float score, bool isFounded)
    {
        // A score of 0.67 is already High, while 0.33 itself is Low. Before the Command Center,
        // 0.2 reads as Medium. The word is also part of the sprite's name, so each mood needs a
        // sprite to match.
        var mood = score >= HighHappiness ? "High" : score > LowHappiness || !isFounded ? "Medium" : "Low";
        bars.happinessBar.Progress = score;
        bars.happinessBar.icon.Sprite = Atlases.Resource($"Resource_Happiness_{mood}");
        bars.happinessBar.icon.Color = mood == "Low" ? Palette.SoftRed : Contentment;
    }

    /// <summary>The bands lie on top of one another, so each includes those above it.</summary>
    private void ShowSettlers(PopulationManager people)
    {
        var administrators = people.GetSettlerCount(SettlerType.Administrator);
        var scientists = people.GetSettlerCount(SettlerType.Scientist);
        var engineers = people.GetSettlerCount(SettlerType.Engineer);
        var residents = people.populationNeedingHabs;
        bars.settlersBar.Progress = people.population >= 1 ? 1 : 0;
        // With 10 residents, of whom 1 is an administrator, 2 are scientists and 3 are engineers,
        // the fills are 0.6, 0.3 and 0.1. Each band therefore shows only where the next one ends.
        bars.engineersBar.FillAmount = Share(administrators + scientists + engineers, residents);
        bars.scientistsBar.FillAmount = Share(administrators + scientists, residents);
        bars.administratorsBar.FillAmount = Share(administrators, residents);
    }

    /// <summary>The share of beds that are taken or, when they are too few, the share of settlers who have one, over red.</summary>
    private void ShowHabSpace(PopulationManager people)
    {
        var (beds, residents) = (people.habSpace, people.populationNeedingHabs);
        // Equal counts are not a shortage: 10 beds for 10 residents fill the bar in the usual
        // colour. 8 beds for 10 residents and 10 beds for 8 both give 0.8, and only the colours
        // tell them apart.
        var isShort = beds < residents;
        bars.habSpaceBar.Progress = isShort ? Share(beds, residents) : Share(residents, beds);
        bars.habSpaceBar.TrackColor = isShort ? Homelessness : Palette.HabColor.WithAlpha(TrackOpacity);
        bars.habSpaceBar.icon.Color = isShort ? Palette.SoftRed : Palette.HabColor;
    }
}
