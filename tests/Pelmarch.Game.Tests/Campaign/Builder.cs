/*
 * Lets a campaign test ask for a research or a building and get it finished, together with all
 * that it depends on. Study and Build call each other through Own until the requirements are met,
 * and Fund tops up what is to be spent just before it is. Building ends by hurrying the work,
 * dealing out the settlers and letting a few seconds pass. The rules still apply, as the game's
 * own checks are asserted before work is begun.
 */
using System.Numerics;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Population;
using Pelmarch.Model.Technology;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Campaign;

/// <summary>Researches, builds and staffs by the rules, with credits, KP and ordinary gear that it is given for the asking.</summary>
internal sealed class Builder(HeadlessGame game)
{
    /// <summary>
    /// The number of steps after which Repeat gives up and fails the test.
    /// </summary>
    private const int Patience = 400;
    /// <summary>
    /// Units of its fuel held for each burning facility before time passes.
    /// </summary>
    private const int FuelPerBurner = 5;

    private City City => game.City;

    public IEnumerable<Facility> Facilities => City.facilityManager.facilities.Values;

    /// <summary>
    /// A facility without a connection gets no settlers from Staff.
    /// </summary>
    public IEnumerable<Facility> Workplaces => Facilities.Where(each => each.ConnectedFacilities.Count > 0);

    public void Fund(double credits, GearInventory? gear = null)
    {
        // Tops up and never takes away: asked for 250,000, it raises the money to 350,000 and adds
        // nothing if there is more already.
        City.ChangeMoney(Math.Max(0, credits + 100_000 - City.money));
        game.AppData.ChangeKP(Math.Max(0, 10_000 - game.AppData.kordalPoints));
        foreach (var (type, amount) in gear ?? [])
        {
            // These kinds are not given for the asking, so a plan that needs them from here fails.
            Assert.DoesNotContain(type, (GearType[])[GearType.Relic, GearType.VenusianGlass, GearType.Drill]);
            City.gearManager.AddGear(type, Math.Max(0, amount - City.gearManager.AmountOfGear(type)));
        }
    }

    /// <summary>Ends on a tick of one increment, so that the colony's rates read per increment.</summary>
    public void Pass(int seconds)
    {
        var fuel = Facilities.Where(each => each.gearConsumptionType != GearType.None).CountBy(each => each.gearConsumptionType);
        foreach (var (type, burners) in fuel)
        {
            // Three facilities burning the same gear make this hold 15 of it. The zero still
            // brings the credits up to 100,000.
            Fund(0, new GearInventory { [type] = burners * FuelPerBurner });
        }

        game.CloseWindows().Skip(seconds).Skip(1);
    }

    public void Repeat(string goal, Func<bool> until, Action step)
    {
        // The goal is tested before a step is taken, so one already reached costs nothing.
        for (var attempt = 0; !until(); attempt++)
        {
            Assert.True(attempt < Patience, $"Never got there: {goal}.");
            step();
        }
    }

    public void Study(ResearchType tech)
    {
        // Ends the recursion, and skips a prerequisite that two technologies share once it is
        // done.
        if (City.researchManager.HasCompletedResearch(tech))
        {
            return;
        }

        Assert.Contains(tech, ResearchInfo.AllResearchTypes());
        tech.Info.prerequisites.ToList().ForEach(Study);
        Own(tech.Info.facilityRequired);
        // Comes after the prerequisites and the facility, since those spend credits and gear of
        // their own.
        Fund(tech.Info.researchCost, tech.Info.ingredients);
        // The technology is in both pairs only so that a failure names it.
        Assert.Equal((tech, ResearchAvailability.Available), (tech, City.researchManager.CanResearch(tech)));
        City.researchManager.BeginResearch(tech)!.HurryConstruction(deductKP: true);
    }

    public Facility Own(FacilityType type) => Facilities.FirstOrDefault(each => each.type == type) ?? Build(type);

    public Facility Build(FacilityType type, Action<Facility>? place = null)
    {
        var info = type.Info;
        Study(info.researchRequired);
        // A module also needs the facility that it is attached to. None means no requirement and
        // is dropped.
        info.facilitiesRequired.Append(info.isModuleFor).Where(each => each != FacilityType.None).ToList().ForEach(each => Own(each));
        Fund(info.buildCost, info.ingredients);
        Assert.Null(BuildObstacle.For(info));

        // A module takes its place from the facility it joins, so the place action is used for
        // other facilities only.
        var facility = info.isModuleFor == FacilityType.None ? Start(type, place ?? Surveyor.PlaceNearCentre) : StartModule(type);
        facility.HurryConstruction(deductKP: true);
        // Must follow the hurried construction, so that the new facility gets settlers too.
        Staff();
        Pass(3);
        return facility;
    }

    /// <summary>Joins a facility that stands by itself to the colony, with a line of junctions.</summary>
    public void Connect(Facility outlier)
    {
        var isJoined = false;
        // The new junction becomes the outlier of the next round, so the line grows from its own
        // end. The place action runs before that assignment and still measures from the previous
        // piece.
        Repeat($"a corridor to the {outlier.type}", () => isJoined, () =>
            outlier = Build(FacilityType.Junction, ghost => isJoined = Surveyor.PlaceTowardsColony(ghost, outlier)));
    }

    /// <summary>Deals the settlers out afresh, to life support and the landing platform first.</summary>
    public void Staff()
    {
        // True sorts after false, so descending order puts life support and landing platforms
        // first.
        List<Facility> workplaces =
            [.. Workplaces.OrderByDescending(each => each.info.category == FacilityCategory.LifeSupport || each.allowsRocketLandings)];
        // All are cleared before any is staffed; otherwise settlers still at later workplaces
        // would not count as idle.
        workplaces.ForEach(each => each.ClearAssignedSettlers());
        foreach (var facility in workplaces)
        {
            foreach (var (trade, posts) in facility.settlersRequired)
            {
                // With three posts and one idle settler one is assigned, and the other posts stay
                // empty.
                facility.AssignSettler(trade, Math.Min(posts, Idle(trade)));
            }
        }
    }

    public int Idle(SettlerType trade) => City.populationManager.UnassignedSettlers(trade);

    private static Facility StartModule(FacilityType type)
    {
        var module = ModulePlacement.Attach(type)!;
        module.BeginConstruction(deductMoney: true, deductIngredients: true);
        return module;
    }

    private Facility Start(FacilityType type, Action<Facility> place)
    {
        Assert.True(City.facilityManager.HasUnlockedFacilityType(type), $"The {type} is locked.");
        var scene = GameSceneViewController.instance!;
        scene.EnterConstructionState(type);
        // The ghost starts at the origin, and the place action must move it before the
        // construction is confirmed.
        var ghost = Ghosts.AddFacilityGhost(type, Vector3.Zero)!;
        place(ghost);
        scene.ConstructionConfirm();
        // The confirmed ghost has to live on, because it is returned as the facility.
        Assert.False(ghost.hasBeenDestroyed);
        scene.FacilityTapped(GameSceneViewController.selectedFacility);
        return ghost;
    }
}
