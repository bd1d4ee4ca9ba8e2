/*
 * Plays a colony from its first landing to a declared victory, with a Builder, a Quartermaster and
 * a Prospector that all act on the same city. PlayToVictory first brings the colony to a
 * self-supporting state, then takes the objectives that are gold or lead to gold and repeats
 * WorkOn until the current one can be completed. WorkOn fills the posts and then picks one kind of
 * work from the objective's type or resource. The three helpers are created in order of
 * dependence, as the Prospector needs the other two.
 */
using Pelmarch.Model;
using Pelmarch.Model.Challenges;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Campaign;

/// <summary>Plays the current colony by doing what its gold objectives say, one after the other.</summary>
internal sealed class Governor
{
    /// <summary>No longer than a burner's fuel lasts.</summary>
    private const int LongWait = 280;

    private readonly City city;
    private readonly Builder builder;
    private readonly Quartermaster quartermaster;
    private readonly Prospector prospector;

    public Governor(HeadlessGame game)
    {
        (city, builder) = (game.City, new Builder(game));
        quartermaster = new Quartermaster(city, builder);
        prospector = new Prospector(city, builder, quartermaster);
    }

    /// <summary>
    /// Takes the last match in the challenge list, and null once nothing gold or leading to gold is
    /// left, which ends the loop in PlayToVictory. Completing an objective may change the list, so
    /// it is searched afresh each time.
    /// </summary>
    private Challenge? NextObjective => city.challengeManager.challenges.FindLast(each => each.isGoldChallenge || LeadsToGold(each.id));

    /// <summary>Returns when the victory has begun.</summary>
    public void PlayToVictory()
    {
        // Construction must be unlocked before the command center can be had, and settlers must
        // have arrived before Establish starts to staff and grow the colony.
        builder.Repeat("the first landing", () => city.progressTracker.hasUnlockedConstruction, () => builder.Pass(5));
        builder.Own(FacilityType.CommandCenter);
        builder.Repeat("the first settlers", () => city.populationManager.population > 0, () => builder.Pass(5));
        quartermaster.Establish();
        // ToList takes a snapshot first, because connecting a facility can add links to the
        // collection that is being read.
        builder.Facilities.Where(each => each.ConnectedFacilities.Count == 0).ToList().ForEach(builder.Connect);
        while (NextObjective is { } objective)
        {
            builder.Repeat(objective.name.ToString(), () => objective.CanBeCompleted, () => WorkOn(objective));
            city.challengeManager.CompleteChallenge(objective);
        }

        Assert.True(city.citySite.Info.CanDeclareVictory(), $"The storyline is over, but the site is not won: {quartermaster.Ledger()}");
    }

    /// <summary>
    /// Follows the storyline forwards: with steps A, B after A, and gold C after B, LeadsToGold(A)
    /// asks about B, which finds C and returns true. A missing controller or a step without
    /// successors gives false. The recursion relies on the steps forming no circle.
    /// </summary>
    private static bool LeadsToGold(string id) =>
        CitySiteController.instance?.Steps.Any(step => step.After == id && (step.IsGold || LeadsToGold(step.ID))) == true;

    private void WorkOn(Challenge objective)
    {
        // Filling posts passes game time and may itself meet the objective, so the switch looks at
        // CanBeCompleted only afterwards and then does nothing. That arm has to stay first, and an
        // objective that fits no arm throws.
        quartermaster.FillPosts();
        Action work = objective switch
        {
            { CanBeCompleted: true } => () => { }
            ,
            { type: ChallengeType.OwnFacilities } => () => Erect(objective.facilityType),
            { type: ChallengeType.CompleteResearch } => () => builder.Study(objective.researchType),
            { type: ChallengeType.EstablishOutpostOfType } => () => prospector.Mine(objective.gearType),
            { type: ChallengeType.OwnGear or ChallengeType.GatherGear } =>
                () => Gather(objective.gearType.Info, objective.startValue + objective.successValue),
            { resourceType: ResourceType.Population } => quartermaster.Recruit,
            { resourceType: ResourceType.Tourists } => () => Attract(objective.successValue),
            { resourceType: ResourceType.Money } => () => builder.Fund(objective.successValue),
            _ => throw new InvalidOperationException($"No way to {objective.name}."),
        };
        work();
    }

    private void Erect(FacilityType type)
    {
        var facility = builder.Build(type);
        quartermaster.FillPosts();
        builder.Pass(5);
        Assert.True(facility.isActive, $"The {type} does not work: {quartermaster.Ledger()}");
    }

    /// <summary>
    /// The amount is the start value plus the gain asked for, so a goal of 50 more from 20 needs
    /// room for 70. One call adds at most one store, the type that holds most of this gear; WorkOn
    /// is repeated until the goal is met.
    /// </summary>
    private void Gather(GearInfo gear, double amount)
    {
        if (city.gearManager.MinimumForType(gear.type) < amount)
        {
            Erect(FacilityInfo.AllFacilityTypes().MaxBy(type => type.Info.gearStorage.AmountOf(gear.type)));
        }

        if (gear.canBeMined)
        {
            prospector.Mine(gear.type);
        }

        builder.Fund(gear.buildCost, gear.ingredients);
        builder.Pass(LongWait);
    }

    /// <summary>
    /// Wants two hotel rooms per tourist: for 10 tourists, 19 rooms lead to another hotel and 20 do
    /// not. One call builds at most one.
    /// </summary>
    private void Attract(double tourists)
    {
        if (city.populationManager.hotelRoomsTotal < 2 * tourists)
        {
            Erect(FacilityType.Hotel);
        }

        builder.Pass(LongWait);
    }
}
