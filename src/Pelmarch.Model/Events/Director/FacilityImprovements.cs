/*
 * Picks one kind of improvement at random and gives it to a fitting facility. Describe turns the
 * drawn option into an Improvement, which bundles the rule for choosing a facility with the
 * feature and its text; the handler then runs that rule, adds the feature and tells the player.
 * The option is drawn before the facility, so an option that finds no home makes the whole event
 * fall through instead of trying another.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>The random event that gives a facility a permanent feature.</summary>
internal static class FacilityImprovements
{
    public static bool Boon_NewFacilityFeature()
    {
        var option = Enum.GetValues<Ostrel.FacilityFeatureOption>().Random();
        var improvement = Describe(option);
        // PickFacility runs only here and may give null, for example when the colony has no
        // arcade. A facility that is found still has to pass the feature draw: with one feature
        // already, half of the attempts fail.
        if (improvement.PickFacility() is not { } facility || !DrawsRoomForFeature(facility))
        {
            return false;
        }

        facility.AddFeature(improvement.Feature);
        // The facility name is passed twice because the texts use it as both {0} and {2}, around
        // the value in {1}.
        var text = new LocalizedString(improvement.Text, facility.fullName, improvement.ShownValue, facility.fullName);
        new Alert("Facility Improvement", text).WithExamineButtons(facility).Queue();
        // The option is added to the reported name so that the improvements can be told apart, as
        // in Boon_NewFacilityFeature_EcoGym.
        return Fired($"Boon_NewFacilityFeature_{option}");
    }

    /// <summary>
    /// The last arm catches whatever is not named above it, so a new option would become a Hit Game
    /// until it gets its own arm. The tourist trap gives null while tourism is not allowed, which
    /// cancels the event.
    /// </summary>
    private static Improvement Describe(Ostrel.FacilityFeatureOption option) => option switch
    {
        Ostrel.FacilityFeatureOption.PoshLivingSpace => new(
            RandomActiveHab,
            new("Posh Living Space", EffectType.Happiness, 7),
            "7",
            "A particularly artistic resident of the {0} has decorated the facility in their spare time, making it an especially lovely "
            + "place to live.\n\n{1} [happiness] from {2}"),
        Ostrel.FacilityFeatureOption.EcoGym => new(
            RandomActiveHab,
            new("Eco-Gym", EffectType.Power, 1),
            "+1",
            "The gymnasium in our {0} has been hooked up to the power grid, allowing the gym equipment to double as mini-generators.\n\n"
            + "{1} [power] from {2}"),
        Ostrel.FacilityFeatureOption.TouristTrap => new(
            () => PopulationManager.instance.isTourismAllowed ? RandomActiveFacility() : null,
            new("Tourist Trap", EffectType.TouristRevenue, 0.1f),
            "+0.1",
            "Our {0} has been featured as a location in a smash-hit book series back on Earth, and now people are flocking to visit the "
            + "site.\n\n{1} tourism revenue from {2}"),
        Ostrel.FacilityFeatureOption.LocalDelicacy => new(
            RandomActiveFoodProducer,
            new("Local Delicacy", EffectType.Happiness, 5),
            "+5",
            "Our settlers are loving a new type of food developed by a chef in our {0}. It's providing a happiness boost for everyone who "
            + "lives nearby!\n\n{1} [happiness] from {2}"),
        _ => new(
            () => RandomActiveFacility(FacilityType.Arcade),
            new("Hit Game", EffectType.Credits, 10),
            "+600",
            "One of our settlers has developed an indie video game in their spare time. After they uploaded it into our {0}, it has become "
            + "a surprise hit, and is now causing a notable revenue increase for our community!\n\n{1} [credits]/min from {2}"),
    };

    private static Facility? RandomActiveHab() =>
        RandomActiveFacility(facility => facility.type.Info.category == FacilityCategory.Habs);

    /// <summary>
    /// ShownValue is separate text and is not derived from the feature, so the two must be changed
    /// together. They need not be the same number: the Hit Game feature has a value of 10, and its
    /// text shows +600 per minute.
    /// </summary>
    private sealed record Improvement(Func<Facility?> PickFacility, FacilityFeature Feature, string ShownValue, string Text);
}
