/*
 * Lists the designs that make up the space elevator, all placed relative to one hub. The hub is
 * made first, because the terminals, columns and offices are attached to it and the cable and
 * towers enclosed by it. HeadingOfLeg sets the bearing of whatever belongs to a leg, while
 * TerminalOf, ColumnOf and Core make the repeated designs and number their modules.
 */
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Facilities.FacilityDesigns;
using static Pelmarch.Art.Facilities.Models.SpaceElevatorModels;

namespace Pelmarch.Art.Facilities;

/// <summary>The elevator's plan: six legs of a terminal and a column each, offices between them, and the towers over the hub.</summary>
internal static class SpaceElevatorDesigns
{
    private const string Module = "SpaceElevatorModule";

    public static IEnumerable<FacilityDesign> All()
    {
        var hub = new FacilityDesign("SpaceElevator_HubAndTerminal1", 100, 28, Hub, HeadingOfLeg(1))
        {
            CoreRadius = 28,
            Body = [.. FootprintBox.Plot(default, 100), FootprintBox.Column(46, 0, HubHeight), new(new(-80, 7, 0), new(34, 14, 24))],
        };
        // The hub already contains the terminal of leg 1, so terminals are added for legs 2 to 6
        // but columns for all six. Columns stand 15 degrees past their leg and offices 30, halfway
        // to the next one.
        return
        [
            hub,
            .. Enumerable.Range(2, 5).Select(leg => hub.Attach(TerminalOf(leg), HeadingOfLeg(leg), 56)),
            .. Enumerable.Range(1, 6).Select(leg => hub.Attach(ColumnOf(leg), HeadingOfLeg(leg) + 15, ColumnDistance - 10)),
            hub.Attach(new($"{Module}14_Admin", Small, 30, AdministrationOffice), HeadingOfLeg(6) + 30, 54),
            hub.Attach(new($"{Module}15_Materials", Small, 22, MaterialsOffice), HeadingOfLeg(3) + 30, 54),
            hub.Attach(new($"{Module}16_Immigration", Small, 21, ImmigrationOffice), HeadingOfLeg(1) + 30, 54),
            hub.Attach(new($"{Module}17_Security", Small, 23, SecurityOffice), HeadingOfLeg(4) + 30, 54),
            hub.Enclose(Core("6_Cable", 8, HubHeight, UpperTowerTop + 200, Cable), 0),
            hub.Enclose(Core("13_LowerTower", 22, HubHeight, LowerTowerTop, LowerTower), 120),
            hub.Enclose(Core("18_UpperTower", 18, LowerTowerTop, UpperTowerTop, UpperTower), 240),
        ];
    }

    /// <summary>
    /// Legs are 60 degrees apart, and the remainder keeps the result below 360: leg 1 is at 270,
    /// leg 2 at 330, leg 3 at 30 and leg 6 at 210.
    /// </summary>
    private static float HeadingOfLeg(int leg) => (210 + leg * 60) % 360;

    /// <summary>
    /// Legs 2 to 6 become modules 1 to 5.
    /// </summary>
    private static FacilityDesign TerminalOf(int leg) => new($"{Module}{leg - 1}_Leg{leg}", Medium, 22, m => Terminal(m, leg), 0);

    /// <summary>
    /// Legs 1 to 6 become modules 7 to 12, between the cable's 6 and the lower tower's 13.
    /// </summary>
    private static FacilityDesign ColumnOf(int leg) =>
        new($"{Module}{leg + 6}_Support{leg}", 6, ColumnHeight, m => SupportColumn(m, leg)) { Body = [FootprintBox.Column(10, 0, 30)] };

    /// <summary>
    /// Bottom and top bound the body only, while every core shares the hub's elevation as its site.
    /// The upper tower's bottom is the lower tower's top, so the two bodies meet without
    /// overlapping.
    /// </summary>
    private static FacilityDesign Core(string name, float width, float bottom, float top, Action<Modeller> recipe) =>
        new(Module + name, 12, top, recipe) { SiteElevation = HubHeight, Body = [FootprintBox.Column(width, bottom, top)] };
}
