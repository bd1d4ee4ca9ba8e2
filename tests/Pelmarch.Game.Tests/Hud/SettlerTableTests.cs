/*
 * Mounts the settler table by itself on the canvas and changes the model beneath it, expecting the
 * table to follow with no wait in between.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Settlers;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Population;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Tests.Hud;

public sealed class SettlerTableTests
{
    [Fact]
    public void TheTableFollowsStaffingAndPopulationAtOnce()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.Add(FacilityType.Laboratory));
        var table = new SettlerInventoryTable();
        CanvasHelper.SafeArea.Append(table.Mount());

        // Two of the three scientists go to the laboratory's three slots, hence "1 / 3" in the
        // table and one unassigned in the details.
        game.Facility(FacilityType.Laboratory).AssignSettler(SettlerType.Scientist, 2);
        game.Expect("1 / 3").Tap("Scientist Cell").Expect("Present in City: 3", "Unassigned: 1").Tap("Ok").ExpectNo("Tourist Cell");

        // Tourists had no cell while there were none; the first four bring it up along with the
        // new total.
        game.City.populationManager.AddSettler(SettlerType.Tourist, 4);
        game.Expect("Tourist Cell", $"{game.City.populationManager.population} pop.");
    }
}
