/*
 * Checks the resource overview: its power table after a tick, the tab kept when the resource
 * changes, and the settler filters, which exclude one another.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Model.Population;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Operations;

public sealed class ResourceOverviewTests
{
    [Fact]
    public void ThePowerTableFollowsTheTicks()
    {
        using var game = HeadlessGame.AfterTutorial();
        var people = game.City.populationManager;
        // Tops the population up to 30 whatever the start was. At 6 power a head that makes -180,
        // and the 5 added later make it -210.
        people.AddSettler(SettlerType.Worker, 30 - people.population);
        game.Tap("Power").Expect("Settler Consumption").Expect("-180");

        people.AddSettler(SettlerType.Worker, 5);
        // The table is renewed with the tick, so one has to pass first.
        game.Skip(1).Expect("-210").Tap("Close Overview").ExpectNo("Settler Consumption");
    }

    [Fact]
    public void TheSecondTabStaysChosenBetweenResources()
    {
        using var game = HeadlessGame.AfterTutorial();
        // The second tab is chosen under Water only; Food opens on its own second tab without
        // another tap.
        game.Tap("Water").Expect("total clean water").Tap("Water\nProduction").Expect("ice in storage").Tap("Food").Expect("crops in storage");
    }

    [Fact]
    public void OneSettlerFilterIsOnAtMost()
    {
        using var game = HeadlessGame.AfterTutorial();
        // A filter replaces the one before it, so the second tap on Worker chooses it afresh. Only
        // tapping the filter that is on clears it.
        game.Tap("Settlers").Tap("Worker Filter").Tap("Engineer Filter").Tap("Worker Filter");
        Assert.Equal(SettlerType.Worker, Building.Scene.settlerFilter);
        game.Tap("Worker Filter");
        Assert.Equal(SettlerType.None, Building.Scene.settlerFilter);
    }
}
