/*
 * Holds the fixed data of the settler types as one switch from type to a new SettlerInfo.
 * SettlerInfo.LookupInfoForType calls Build and handles the null it returns for a type without an
 * entry. The values steer other code: requiresHabSpace decides who counts in
 * populationNeedingHabs, and availableFromRockets who is listed when AllSettlerTypes is asked for
 * rocket passengers.
 */
namespace Pelmarch.Model.Population;

/// <summary>Every settler type. What an entry leaves unsaid is the default of <see cref="SettlerInfo"/>.</summary>
internal static class SettlerCatalogue
{
    /// <summary>
    /// An entry must set its description, which is required, while other properties may fall back
    /// to their defaults. Tourist opts out of both rockets and hab space, so tourists take no room
    /// from residents in populationNeedingHabs. SettlerType.None has no entry and gives null.
    /// </summary>
    public static SettlerInfo? Build(SettlerType type) => type switch
    {
        SettlerType.Scientist => new(type, "Scientist", "Scientists")
        {
            color = new(0, 0.46f, 1), rocketCost = 5000,
            description = "Scientists. The Thinkers. The ones who design study after study, crunching data and compiling results, "
                + "turning today's dreams into tomorrow's reality.",
        },
        SettlerType.Engineer => new(type, "Engineer", "Engineers")
        {
            color = new(1, 0.59f, 0), rocketCost = 5000,
            description = "Engineers. The Builders. The ones who create something where there once was nothing, a testament to the "
                + "unending cleverness of humanity.",
        },
        SettlerType.Worker => new(type, "Worker", "Workers")
        {
            color = new(0, 0.7f, 0.07f), rocketCost = 1000,
            description = "Workers. The Maintainers. The ones who uphold the system, tasked with upholding perhaps the most difficult "
                + "virtue of all: enduring fortitude.",
        },
        SettlerType.Tourist => new(type, "Tourist", "Tourists")
        {
            color = new(0.592f, 0.416f, 0.937f), availableFromRockets = false, requiresHabSpace = false,
            description = "Tourists. The Visitors. The ones who bear witness to all that has been accomplished outside the confines of "
                + "Earth's gentle grasp.",
        },
        SettlerType.Administrator => new(type, "Administrator", "Administrators")
        {
            color = new(0.937f, 0.424f, 0.369f), rocketCost = 7500,
            description = "Administrators. The Coordinators. The ones who stitch the system together through collaboration, "
                + "problem-solving, and mountains of paperwork.",
        },
        _ => null,
    };
}
