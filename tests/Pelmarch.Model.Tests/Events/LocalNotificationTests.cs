using Pelmarch.LocalServices;
using Pelmarch.LocalServices.Notifications;
using Pelmarch.Platform.Services.Notifications;

namespace Pelmarch.Model.Tests.Events;

public sealed class LocalNotificationTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    public LocalNotificationTests()
    {
        StandIns.Install();
        var resources = colony.City.resourceManager;
        resources.oxygenDelta = resources.cleanWaterDelta = resources.foodDelta = 0;
    }

    private static IEnumerable<DeviceNotification> OnDevice =>
        ((LocalNotifications)OutsideServices.Get<IDeviceNotifications>()).Scheduled.Select(posted => posted.Notification);

    public void Dispose() => colony.Dispose();

    /// <summary>
    /// Oxygen 500 at -2 lasts 250 seconds, and 120 seconds of warning leave a delay of 130. Oxygen
    /// 200 lasts 100 seconds, already inside the warning time, so the delay becomes 10 rather than
    /// -20.
    /// </summary>
    [Theory]
    [InlineData(500, 130)]
    [InlineData(200, 10)]
    public void A_shortage_is_announced_two_minutes_ahead(double oxygen, double delay)
    {
        var resources = colony.City.resourceManager;
        (resources.oxygen, resources.oxygenDelta, resources.food, resources.foodDelta) = (oxygen, -2, 1000, -1);

        Assert.Equal([("Resource Crisis!", delay)], Schedule());
        // Food would last 1,000 seconds but shares the one notice.
        Assert.Equal("Your city on Mars is 2m away from running out of Oxygen & Food!", OnDevice.Single().Text);
    }

    [Fact]
    public void Each_thing_has_one_notice_until_it_finishes_and_what_never_will_has_none()
    {
        var site = colony.Place(FacilityType.HabUnit);
        site.constructionCountdown = 1;
        colony.Place(FacilityType.HabUnit).isPlacementGhost = true;
        colony.City.researchManager.BeginResearch(ResearchType.Commercial3, true);

        Schedule();
        // The second call must not double the notice, and neither the ghost nor the research adds
        // one. Finishing the site withdraws its notice without scheduling again.
        Assert.Equal([("Construction Complete", 3)], Schedule());

        site.FinishConstruction(wasHurried: false);
        Assert.Empty(OnDevice);
    }

    [Fact]
    public void The_end_of_an_event_is_announced_twice_and_cancelling_clears_the_device()
    {
        // Written in UTC to match the +0. Seven hours are 25,200 seconds, so the notice at 3,600
        // comes six hours before the end.
        Constants.instance.LTEEndDate = $"{Clock.UtcNow.AddHours(7):yyyy_MM_dd_HH_mm_ss}+0";
        colony.City.limitedTimeEvent.Setup(colony.City);

        Assert.Equal([("Event Almost Over", 3600), ("Event Over", 25_200)], Schedule());

        LocalNotificationManager.instance.CancelAllNotifications();
        Assert.Empty(OnDevice);
    }

    private static List<(string Title, double Delay)> Schedule()
    {
        LocalNotificationManager.instance.ScheduleAllNotifications();
        return [.. OnDevice.OrderBy(notice => notice.FireTime).Select(notice => (notice.Title, (notice.FireTime - Clock.Now).TotalSeconds))];
    }
}
