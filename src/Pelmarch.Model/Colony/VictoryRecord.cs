namespace Pelmarch.Model.Colony;

/// <summary>The victory of one colony.</summary>
public sealed class VictoryRecord
{
    public string cityID = "";
    public CitySite citySite;
    public World world;
    public QVDateTime victoryAchieved = QVDateTime.UtcNow;
    public string appVersion = "";
    public int increments;

    /// <summary>The site's victory rewards have been delivered for this record.</summary>
    public bool hasReceivedOfficerCards;
    public bool isLTE;
    public string lteID = "";

    public VictoryRecord()
    {
    }

    public VictoryRecord(City city)
    {
        cityID = city.id;
        citySite = city.citySite;
        world = city.citySite.Info.world;
        appVersion = Device.AppVersion;
        increments = city.increments;
        isLTE = city.isLTE;
        lteID = isLTE ? city.limitedTimeEvent.eventId : "";
    }

    /// <summary>Pays the site's victory rewards, and gives the first popup that this opened, if any.</summary>
    internal Popup? DeliverRewards(bool showPopup)
    {
        // Marked first: delivering saves, and no save may hold the rewards without the mark.
        hasReceivedOfficerCards = true;
        return PurchaseController.instance.DeliverReward(citySite.Info.rewards, "Victory", showPopup).FirstOrDefault();
    }
}
