/*
 * Lists the requests from which LawsPoliciesManager.AddNewTownhallChallenge draws one by a random
 * index. Each entry joins a goal from TownhallGoal, a reward string, one of four shared sets of
 * stakes and the text for the player. The goals are built once, when the class is initialised, but
 * they hold delegates, so the state of the colony is looked at only when these are called. An
 * entry may therefore name a facility or technology that the colony cannot have yet.
 */
using static Pelmarch.Model.Laws.TownhallGoal;

namespace Pelmarch.Model.Laws;

/// <summary>Everything that settlers may ask for at a townhall.</summary>
public static class TownhallCatalogue
{
    /// <summary>
    /// The stakes must stay above Requests: static initialisers run in textual order, and the list
    /// would otherwise be built before these values are set. This set differs from Minor only in
    /// its milder failure, -10 against -15, and serves the request for another cafeteria, whose
    /// goal carries no condition.
    /// </summary>
    private static readonly TownhallStakes Trivial = new(WhileOpen: -5, OnSuccess: 5, OnFailure: -10);
    /// <summary>
    /// In all four sets success gives back the size of the WhileOpen value with the opposite sign,
    /// here 5 for -5. Requests with these stakes carry the lowest reward in the list, admin.150.
    /// </summary>
    private static readonly TownhallStakes Minor = new(WhileOpen: -5, OnSuccess: 5, OnFailure: -15);
    /// <summary>
    /// Failure lies 10 below the WhileOpen value, as it does in Minor and Vital: -10 becomes -20.
    /// The reward is chosen separately from the stakes, so entries with this set range from
    /// admin.200 to admin.600.
    /// </summary>
    private static readonly TownhallStakes Major = new(WhileOpen: -10, OnSuccess: 10, OnFailure: -20);
    /// <summary>
    /// The heaviest set, with 40 between success at 15 and failure at -25; the arcade and the hab
    /// tower use it.
    /// </summary>
    private static readonly TownhallStakes Vital = new(WhileOpen: -15, OnSuccess: 15, OnFailure: -25);

    /// <summary>
    /// The draw takes its upper bound from Count, so an entry can be added or removed here without
    /// a change elsewhere, and the order of entries carries no meaning. Some entries open the way
    /// for others: the first LabModule1 is a request of its own, and the Chemistry Lab and the
    /// Electronics Plant are suitable only once that module is owned. The hab tower likewise needs
    /// LabModule2, no tower owned or under construction, and a construction limit not yet reached.
    /// An unsuitable entry stays in the list and can still be drawn, in which case that tick posts
    /// nothing.
    /// </summary>
    public static IReadOnlyList<TownhallRequest> Requests { get; } =
    [
        new(Build(FacilityType.Gym), "admin.200", Major,
            "The citizens are complaining about not having enough room to properly exercise. Building a new gym will alleviate any "
            + "crowding our more active settlers are experiencing."),
        new(Build(FacilityType.Arcade), "admin.300", Vital,
            "All work and no play makes Jack a dull boy! While we're not entirely sure who Jack is, it sounds like we need to build "
            + "an arcade for him."),
        new(BuildAnother(FacilityType.Cafeteria), "admin.150", Trivial,
            "Employees are complaining about long, grueling lines during mealtimes. Building another cafeteria should solve this issue."),
        new(Gather(20, GearType.RepairKit), "admin.200", Major,
            "Some forethinking settlers have demanded that we keep a steady supply of repair kits onhand. Whether we order them "
            + "from Earth or make them ourselves doesn’t matter, so long as we have them."),
        new(Build(FacilityType.StorageYard), "admin.150", Minor,
            "Settlers are commenting on our gear to storage ratio. We obviously can't get rid of gear without reason, but we can "
            + "build more storage for it."),
        new(Build(FacilityType.StorageWater), "admin.200", Major,
            "Citizens are clamoring for longer showers and (daring to dream) a relaxing bath. More water storage should address the "
            + "issue."),
        new(Recruit(20, SettlerType.Worker), "admin.200", Major,
            "Our workers are feeling... well, overworked. They're asking for more help; recruiting more workers from Earth will "
            + "take care of this problem."),
        new(Recruit(15, SettlerType.Engineer), "admin.200", Major,
            "The engineering team is asking for more assistance. More engineers? How could we resist?"),
        new(Recruit(15, SettlerType.Scientist), "admin.200", Major,
            "The scientists are asking for more intellectuals in the city. When we asked for specifics, they sighed and "
            + "condescendingly said it was ''big brain time.''"),
        new(EstablishMine(GearType.Ice), "admin.150", Minor,
            "The employees are feeling a little anxious about our ice reserves. Building a new ice mine should help ease their fears."),
        new(EstablishMine(GearType.CopperOre), "admin.200", Major,
            "Copper is pretty valuable on Earth, but here it’s worth its weight in gold. Which makes this request for a copper mine "
            + "a little suspicious, but it’s not completely uncalled for..."),
        new(EstablishMine(GearType.IronOre), "admin.150", Minor,
            "The settlers are complaining about a lack of iron, and not in their diet. An iron mine will take care of the problem "
            + "most efficiently."),
        new(CompleteMissions(2), "admin.150", Minor,
            "Some of the employees are getting cabin fever and are hoping to take the rovers out for a spin. Might as well use this "
            + "as an opportunity for a mission!"),
        new(ResearchAny(2), "admin.200", Major,
            "Rumors abound that the scientists are just playing video games all day instead of doing research. The scientists "
            + "vehemently disagree and protest that they’re nearing a breakthrough any moment now."),
        new(CompleteContracts(3), "admin.200", Major,
            "The citizens are commenting on our gear to credit ratio. They’re suggesting we trade some unneeded gear for some cold, "
            + "hard coin."),
        new(Build(FacilityType.StorageOxygen), "admin.150", Minor,
            "Some of the newer recruits have heard horror stories about running out of oxygen. Let's put their minds at ease by "
            + "keeping a lot tucked away."),
        new(Build(FacilityType.StoragePower), "admin.150", Minor,
            "Some of the settlers have confessed they’re terrified of the dark and demand we keep enough electricity stored away to "
            + "prevent a power outage."),
        new(AssignIdleSettlers(), "admin.150", Minor,
            "Being idle on a foreign world leaves room for depression. No one wants to work ALL the time, but everyone here at "
            + "least wants a purpose."),
        new(BuildFirst(FacilityType.ChemistryLab, FacilityType.LabModule1), "admin.600", Major,
            "Citizens are sick of constantly running out of BioPolymers and having to order them from Earth. Let’s build a "
            + "Chemistry Lab to fix this."),
        new(BuildFirst(FacilityType.ElectronicsPlant, FacilityType.LabModule1), "admin.600", Major,
            "Employees constantly feel on edge knowing they can’t manufacture Repair Kits. Let’s build an Electronics Plant to "
            + "soothe their fears."),
        new(BuildFirst(FacilityType.LabModule1), "admin.150", Minor,
            "A very eccentric trillionaire has requested better exploration technology to help them achieve the impossible. Our "
            + "scientists can provide if we help them out."),
        new(BuildFirst(FacilityType.LabModule2), "admin.600", Major,
            "A very eccentric trillionaire has again requested better exploration technology to help them achieve the impossible. "
            + "Our scientists can provide if we help them out. Deja Vu, anyone?"),
        new(ResearchTech(ResearchType.Commercial7), "admin.400", Major,
            "Settlers are struggling to adjust to the new day/night cycle on this world. Maybe our scientists can find a solution?"),
        new(ResearchTech(ResearchType.Commercial8), "admin.400", Major,
            "Employees are bored to tears with the usual happiness-creating facilities. Can the scientists help out again?"),
        new(ResearchTech(ResearchType.FoodDeliveryv1), "admin.400", Major,
            "Some of the citizens have pointed out that the walk to the cafeteria from their workstation takes half their lunch "
            + "break. Food delivery should fix this."),
        new(ResearchTech(ResearchType.SteelEfficiencyv1), "admin.400", Major,
            "Ore Refinery employees are complaining about the amount of exhaustingly unnecessary work they do. Oh, scientists! Help "
            + "us out here!"),
        new(BuildFirst(FacilityType.HabTower, FacilityType.LabModule2), "admin.600", Vital,
            "Citizens are feeling pretty cramped in their small hab units. We could build them something more familiar, right?"),
        new(BuildFirst(FacilityType.HydrogenPlant, FacilityType.LabModule2), "admin.600", Major,
            "Although the process of gathering, melting, and recycling ice into potable water works, it could be more efficient. "
            + "Can’t we make our own?"),
    ];
}
