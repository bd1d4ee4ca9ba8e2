using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Colony;

/// <summary>Every victory won. The records outlive their colonies, so a site stays won after its colony is restarted or removed.</summary>
public sealed class VictoryTracker
{
    private const double IncrementsPerDayPlayed = 86_400;

    public List<VictoryRecord> victoryRecords = [];

    public static VictoryTracker instance => AppData.instance.victoryTracker;

    /// <summary>Gives the new record, or null when the colony has one already.</summary>
    public VictoryRecord? RecordVictory(City city)
    {
        if (HasAchievedVictoryInGame(city.id))
        {
            return null;
        }

        var record = new VictoryRecord(city);
        victoryRecords.Add(record);
        Sablewick.Instance.Event(
            "Victory Achieved",
            new()
            {
                ["World"] = record.world.ToString(),
                ["CitySite"] = record.citySite.ToString(),
                ["Days Played"] = Mathd.CeilToInt(record.increments / IncrementsPerDayPlayed).ToString(),
            },
            false);
        return record;
    }

    public VictoryRecord? RecordOf(string gameID) => victoryRecords.Find(record => record.cityID == gameID);

    public bool HasAchievedVictoryInGame(string gameID) => RecordOf(gameID) is not null;

    public bool HasAchievedVictoryAtSite(CitySite citySite, bool doLTEsCount) =>
        victoryRecords.Exists(record => record.citySite == citySite && (doLTEsCount || !record.isLTE));

    public bool HasAchievedVictoryAtSites(IEnumerable<CitySite> citySites, bool doLTEsCount) =>
        citySites.All(citySite => HasAchievedVictoryAtSite(citySite, doLTEsCount));

    public List<VictoryRecord> VictoriesAtCitySite(CitySite citySite) => victoryRecords.FindAll(record => record.citySite == citySite);

    /// <summary>Pays, without popups, the victories whose sequence never got as far as its rewards.</summary>
    public void GiveVictoryOfficerCardsRetroactively()
    {
        foreach (var record in victoryRecords.FindAll(record => !record.hasReceivedOfficerCards))
        {
            Log.Info("[VictoryTracker] Retroactively rewarding victory shards: " + record.citySite);
            record.DeliverRewards(showPopup: false);
        }
    }
}
