/*
 * Moves the tourist count towards a target set by happiness and hotel rooms, and works out what
 * the tourists earn. Increment calls IncrementTourism after salaries and before EarnIncome, so a
 * rocket that lands in a step is already part of that step's income. CountDownToTouristRocket
 * decides when RefreshTourism runs, and RefreshTourism raises the flag that gets
 * revenueFromTourism recomputed.
 */
namespace Pelmarch.Model.Population;

// Tourists drift towards happiness times hotel rooms, a rocketful at a time.
public sealed partial class PopulationManager
{
    private const int TouristsPerRocket = 10;

    /// <summary>The rocket is seen landing this many increments before its tourists are counted.</summary>
    private const int TouristRocketLeadTime = 6;

    public bool isTourismAllowed => !_isTourismBanned && ProgressTracker.instance.hasUnlockedTourism;

    public int hotelRoomsTotal => Facilities.Where(facility => facility.isActive).Sum(facility => facility.HotelRooms(true, true));

    public int idealTouristCount => Mathd.FloorToInt(happinessScore * hotelRoomsTotal);

    public int idealTouristChange => idealTouristCount - Tourists;

    public int freeHotelRooms => hotelRoomsTotal - Tourists;

    private int Tourists => GetSettlerCount(SettlerType.Tourist);

    public void RefreshTourism()
    {
        // With happiness 0.5, 60 rooms and 12 tourists the target is 30 and the gap 18, so 10
        // arrive now and 8 are left for the next refresh. Departures are capped the same way.
        int change = Math.Clamp(idealTouristChange, -TouristsPerRocket, TouristsPerRocket);
        if (change == 0)
        {
            return;
        }

        isTourismRevenueDirty = true;
        FacilityManager.instance.areCachesDirty = true;
        Log.Info("<color=green>CHANGING TOURISTS</color> BY " + change);
        AddSettler(SettlerType.Tourist, change);
    }

    private void IncrementTourism(int iterationCount, City city)
    {
        if (city.progressTracker.hasUnlockedTourism)
        {
            CountDownToTouristRocket(iterationCount);
        }

        // The flag is never cleared: laws and features change the revenue without raising it.
        if (isTourismRevenueDirty)
        {
            // The facilities' rates are summed for one tourist, then multiplied by the head count.
            // With no tourists the sum is skipped.
            revenueFromTourism = Tourists == 0 ? 0 : RevenuePerTourist() * city.lawsPoliciesManager.tourismRevenueMultiplier * Tourists;
        }
    }

    private static double RevenuePerTourist()
    {
        double revenue = 0;
        foreach (var facility in Facilities)
        {
            revenue += facility.RevenuePerTourist(true, true);
        }

        return revenue;
    }

    private void CountDownToTouristRocket(int iterationCount)
    {
        tourismRefreshCountdown -= iterationCount;
        if (tourismRefreshCountdown == TouristRocketLeadTime && !GameContext.Current.isCatchingUp)
        {
            GameContext.Current.FacilityViews.BeginTouristRocketSequence();
        }

        // Zero does not trigger yet: from 300, in steps of one, the refresh comes on the 301st. A
        // large batch still causes a single refresh.
        if (tourismRefreshCountdown < 0)
        {
            RefreshTourism();
            tourismRefreshCountdown = tourismRefreshDuration;
        }
    }
}
