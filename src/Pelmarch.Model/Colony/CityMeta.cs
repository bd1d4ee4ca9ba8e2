/*
 * Copies the few facts about a colony that a list needs, made anew by each AppData.Save that is
 * given the colony, so an entry does not follow changes in between.
 */
namespace Pelmarch.Model.Colony;

/// <summary>The summary of a colony that the app data keeps, so that colonies can be listed without loading their files.</summary>
public sealed class CityMeta : QVObject
{
    public string cityID = "";
    public CitySite citySite;
    public bool isLTE;
    public QVDateTime lteEndDate = QVDateTime.MinValue;
    public string createdVersion = "";
    public string latestVersion = "";
    public QVDateTime createdDate = QVDateTime.MinValue;
    public QVDateTime lastIncrement = QVDateTime.MinValue;
    public int cityLevel;
    public int facilityCount;
    public double population;
    public bool hasAchievedVictory;

    public CityMeta()
    {
    }

    public CityMeta(City city)
    {
        cityID = city.id;
        citySite = city.citySite;
        isLTE = city.isLTE;
        // Other colonies keep MinValue as their end date.
        if (isLTE)
        {
            lteEndDate = city.limitedTimeEvent.endDate;
        }

        lastIncrement = city.lastIncrement;
        // Worked out from the population at this moment, whereas currentCityLevel holds the value
        // of the latest tick.
        cityLevel = city.CityLevel;
        facilityCount = city.facilityManager.facilities.Count;
        population = city.populationManager.population;
        hasAchievedVictory = city.progressTracker.hasAchievedVictory;
    }
}
