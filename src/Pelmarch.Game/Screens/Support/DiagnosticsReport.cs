/*
 * Composes a plain-text report from AppData and the current city. It reads each figure when Write
 * is called, so a current city must exist by then.
 */
namespace Pelmarch.Game.Screens.Support;

/// <summary>What support is told about the player and the current colony.</summary>
internal static class DiagnosticsReport
{
    public static string Write()
    {
        var (app, city) = (AppData.instance, City.Current);
        var (stocks, people) = (city.resourceManager, city.populationManager);
        // The closing quotes set how much indentation is cut from each line, and the empty line
        // before them makes the text end in a line break. The N0 figures follow the current
        // culture, so their separators can differ between players.
        return $"""
            PLAYER STATS
            Install Version: {app.installedVersion}
            Cities: {app.cityMetas.Count}

            CITY STATS
            Population: {people.population}
            Power: {Stock(stocks.power, stocks.powerStorageMax, stocks.powerDelta)}
            Oxygen: {Stock(stocks.oxygen, stocks.oxygenStorageMax, stocks.oxygenDelta)}
            Food: {Stock(stocks.food, stocks.foodStorageMax, stocks.foodDelta)}
            Habs: {people.habSpace:N0}
            Happiness: {(people.happinessScore * 100).ToDisplayString()}
            Research: {city.researchManager.completedResearch.Count:N0} techs

            CITY STATS
            CityID: {city.id}
            CitySite: {city.citySite}
            Increments: {city.increments:N0}
            Tutorial Step: {app.tutorialController.activeStep}
            Victorious: {city.progressTracker.hasAchievedVictory}

            ECONOMIC STATS
            Credits: {city.money.ToDisplayString()}
            KP: {app.kordalPoints:N0}

            """;
    }

    /// <summary>
    /// The plus is added for zero and above because number formatting by default marks only
    /// negative values with a sign.
    /// </summary>
    private static string Stock(double amount, double capacity, double change) =>
        $"{amount.ToDisplayString()} / {capacity.ToDisplayString()}, change per sec {(change >= 0 ? "+" : "")}{change.ToDisplayString("N1")}";
}
