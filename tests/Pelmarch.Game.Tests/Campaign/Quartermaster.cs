/*
 * Keeps the colony supplied and staffed through two loops over the shared city state. Sustain asks
 * Need for the most pressing building and builds it until nothing is lacking; FillPosts flies in
 * settlers with Recruit until Shortfall is empty, then calls Sustain. Recruit itself begins with
 * Sustain, so supplies are put right before more people arrive. Establish runs both while it works
 * through the essential research. Ledger describes the state for the messages of failed
 * assertions.
 */
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Population;
using Pelmarch.Model.Technology;
using Pelmarch.Model.Vehicles;
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Game.Tests.Campaign;

/// <summary>Keeps a colony's life support ahead of its needs, and flies in its settlers.</summary>
internal sealed class Quartermaster(City city, Builder builder)
{
    /// <summary>
    /// Idle settlers wanted in each of the three Trades beyond the open posts. With 2 vacancies and
    /// 4 idle workers, 2 + 7 - 4 = 5 workers are missing. Administrators are flown in for vacancies
    /// only.
    /// </summary>
    private const int SpareHands = 7;

    private static readonly SettlerType[] Trades = [SettlerType.Worker, SettlerType.Engineer, SettlerType.Scientist];

    /// <summary>
    /// Studied in this order, and the posts are filled after each one, so that the colony keeps up
    /// as it grows.
    /// </summary>
    private static readonly ResearchType[] Essentials =
    [
        ResearchType.PowerCouplingsv2, ResearchType.VentPumpsv2, ResearchType.WaterPumpsv2, ResearchType.FoodDeliveryv2,
        ResearchType.HydrogenPlant, ResearchType.HabTower, ResearchType.NuclearReactor,
    ];

    private ResourceManager Stock => city.resourceManager;

    /// <summary>Once there is a reactor to be had, sunlight is no longer counted on.</summary>
    private double SparePower => Stock.powerDelta - (CanHave(NuclearReactor)
        ? builder.Facilities.Where(each => each.info.requiresSunlight).Sum(each => each.powerPerIncrement)
        : 0);

    /// <summary>Grows a new colony until it can last through any night.</summary>
    public void Establish()
    {
        builder.Own(LandingPlatform);
        FillPosts();
        foreach (var tech in Essentials)
        {
            builder.Study(tech);
            FillPosts();
        }
    }

    public void FillPosts()
    {
        builder.Repeat("enough staff", () => !Shortfall().Any(), Recruit);
        Sustain();
    }

    /// <summary>
    /// Makes one round trip with the first reusable rocket and throws if there is none. Boarding
    /// comes before funding because the launch cost is that of the current cargo, and the new
    /// arrivals are given work only after the rocket has emptied.
    /// </summary>
    public void Recruit()
    {
        Sustain();
        var rocket = city.rocketManager.rockets.Values.First(each => !each.isSingleUse);
        FlyHome(rocket);
        Board(rocket);
        builder.Fund(rocket.CurrentCargoLaunchCost());
        Assert.Equal(RocketLaunchStatus.GoForLaunch, rocket.CanLaunch());
        rocket.LaunchRocket(deductMoney: true);
        rocket.HurryFlight();
        builder.Repeat("a landing", () => rocket.isEmpty, () => builder.Pass(15));
        builder.Staff();
        builder.Pass(2);
    }

    /// <summary>
    /// Adds one building at a time and asks Need again, since each building changes the balances
    /// that the next choice rests on. A building that does not work fails at once, or the loop
    /// could go on adding more of them.
    /// </summary>
    public void Sustain() => builder.Repeat("a colony that supports itself", () => Need() is null, () =>
    {
        var built = builder.Build(Need()!.Value);
        Assert.True(built.isActive, $"The {built.type} does not work: {Ledger()}");
    });

    public string Ledger() => $"power {Stock.power:0}{Stock.powerDelta:+0;-0}, oxygen {Stock.oxygen:0}{Stock.oxygenDelta:+0;-0}, "
        + $"water {Stock.cleanWater:0}{Stock.cleanWaterDelta:+0;-0}, food {Stock.food:0}{Stock.foodDelta:+0;-0}; "
        + $"idle: {string.Join('/', Trades.Select(builder.Idle))}; "
        + $"stopped: {string.Join(", ", builder.Facilities.Where(each => !each.isActive).Select(each => each.type))}";

    /// <summary>
    /// The order is the priority, and the first balance under its margin decides. With oxygen at
    /// +6, total water at +4 and clean water at +2, the answer is a WaterRecycler, however short
    /// food may be. The power margin rises from 3 to 25 once a reactor can be had, because
    /// SparePower then leaves sunlight out. Null means that nothing is lacking.
    /// </summary>
    private FacilityType? Need() =>
        Stock.oxygenDelta < 5 ? Oxygenator
        : Stock.totalWaterDelta < 4 ? (CanHave(HydrogenPlant) ? HydrogenPlant : IceProcessor)
        : Stock.cleanWaterDelta < 3 ? WaterRecycler
        : SparePower < (CanHave(NuclearReactor) ? 25 : 3) ? new[] { NuclearReactor, WindTurbine, SolarPanel }.First(CanHave)
        : Stock.foodDelta < 3 ? Cafeteria
        : city.populationManager.FreeHabSpace(false) < 10 ? (CanHave(HabTower) ? HabTower : HabUnit)
        : null;

    private bool CanHave(FacilityType type) => city.facilityManager.HasUnlockedFacilityType(type);

    /// <summary>A trade for each settler that is missing, the scarcest first.</summary>
    private IEnumerable<SettlerType> Shortfall(int spareHands = SpareHands) => Trades.Append(SettlerType.Administrator)
        .SelectMany(trade => Enumerable.Range(1, Math.Max(0, Vacancies(trade) + (Trades.Contains(trade) ? spareHands : 0) - builder.Idle(trade)))
            .Select(rank => (trade, rank)))
        .OrderByDescending(each => each.rank).Select(each => each.trade);

    /// <summary>
    /// Sums required minus present settlers over the workplaces. One that holds more than it
    /// requires counts as negative and offsets gaps elsewhere.
    /// </summary>
    private int Vacancies(SettlerType trade) =>
        builder.Workplaces.Sum(each => each.settlersRequired.GetSettlerCount(trade) - each.GetSettlerCount(trade));

    private void Board(Rocket rocket)
    {
        // Real gaps board first; the second list, with the whole population as spare hands, fills
        // the seats left over. Shortfall sorts by rank, so a trade missing 3 gets its third and
        // second settler listed before a trade missing 1 gets its only one.
        var wanted = Shortfall().Concat(Shortfall(spareHands: city.populationManager.population));
        // TakeWhile is lazy, so the cargo weight is read again after each passenger has boarded.
        // Turning the list into an array first would test them all against the same weight.
        // Boarding ends at the first passenger who would exceed the limit.
        foreach (var trade in wanted.TakeWhile(trade => rocket.CurrentCargoWeight() + trade.Info.rocketWeight <= rocket.weightLimit))
        {
            rocket.passengers.AddSettler(trade, 1);
        }
    }

    private void FlyHome(Rocket rocket)
    {
        if (rocket.location == RocketLocation.World)
        {
            // Waits for more than twice the fuel cost in clean water, so that the colony keeps
            // more than one load after paying. At a cost of 20 it waits for over 40 and keeps over
            // 20.
            builder.Repeat("fuel", () => Stock.cleanWater > 2 * rocket.FuelCost, () => builder.Pass(30));
            Assert.Equal(RocketLaunchStatus.GoForLaunch, rocket.CanLaunch());
            Stock.ChangeWater(-rocket.FuelCost, convertDirtyWater: false);
            rocket.LaunchRocket(deductMoney: false);
        }

        // Outside the condition, so that a rocket that is already away from World is hurried too,
        // without a launch or fuel.
        rocket.HurryFlight();
        builder.Pass(2);
    }
}
