/*
 * Lifts a colony to its site's victory targets in one call. Population and money are changed by
 * what separates them from the target, and increments are overwritten, while gear, settlers by
 * type and facilities are added in full, whatever the colony already has.
 */
using System.Numerics;

namespace Pelmarch.Model.Store;

/// <summary>The "victory" reward: gives a colony everything that its site's victory asks for.</summary>
internal static class InstantVictory
{
    private const float ScatterRadius = 200;

    public static void Grant(City city)
    {
        Log.Info("// Delivering Victory");
        var site = city.citySite.Info;
        // With a target of 100 and a population of 30, this adds 70 engineers.
        city.populationManager.AddSettler(SettlerType.Engineer, site.victoryPopulation - city.populationManager.population);
        city.ChangeMoney(site.victoryCredits - city.money);
        city.increments = site.victoryIncrements;
        foreach (var (type, amount) in site.victoryInventory)
        {
            city.gearManager.AddGear(type, amount);
        }

        foreach (var (type, count) in site.victorySettlerCounts)
        {
            city.populationManager.AddSettler(type, count);
        }

        foreach (var (type, count) in site.victoryFacilities)
        {
            for (var built = 0; built < count; built++)
            {
                city.facilityManager.AddFacility(type, RandomGroundPoint(), level: 1);
            }
        }
    }

    private static Vector3 RandomGroundPoint()
    {
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        // The square root spreads the points evenly over the disc: a draw of 0.25 lands at
        // distance 100, half the radius, which encloses a quarter of the area. Without it they
        // would crowd the centre.
        return new Vector3(sin, 0, cos) * (ScatterRadius * MathF.Sqrt(Rng.Value));
    }
}
