/*
 * Follows the player through the planet scene: picking a site, founding a colony there, going back
 * to the first one and leaving with Escape. The tests tap site and world names, wait for the
 * camera to move, and then compare the city, the live camera or the visible globes with what was
 * picked. ShownGlobes and IsIn read the stage and the scene loader, so the checks rest on what is
 * really open and drawn.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes.Planet;
using Pelmarch.Model;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Exploration;

public sealed class PlanetTests
{
    private const CitySite Home = CitySite.Mars_KaseiValles;

    [Fact]
    public void ASiteIsFoundedOnceUnlockedAndTheFirstColonyHasLivedOnMeanwhile()
    {
        using var game = HeadlessGame.AfterTutorial();
        var next = Home.Info.nextSite.Info;
        game.Tap("Planet").Wait(0.6).Expect("Resume").Tap(next.scenarioTitle).Wait(0.6).Tap("Not Yet Unlocked")
            .Expect("until we achieve victory in Kasei Valles").Tap("Ok");
        Assert.Empty(game.Blemishes());

        // Recording the victory directly unlocks the next site without playing the first colony to
        // its end.
        game.AppData.victoryTracker.RecordVictory(game.City);
        var age = game.City.increments;
        game.Tap(next.scenarioTitle).Wait(0.6).Tap("Play").Tap("Confirm").WaitUntil(() => IsIn(game, next.type));

        game.Frames(2).Press(Key.Escape).Skip(600).Tap("Planet").Wait(0.6).Tap(Home.Info.scenarioTitle).Wait(0.6).Tap("Trophy").Expect("Victory Record").Tap("Ok").Tap("Resume")
            .WaitUntil(() => IsIn(game, Home)).Wait(2);
        // The 600 skipped at the new site must show up in the first colony's age; the 60 above
        // that leaves room for the waits on the way.
        Assert.InRange(game.City.increments - age, 600, 660);
        Assert.True(game.AppData.HasCityAtSite(next.type, includeLTEs: false));
    }

    [Fact]
    public void TheSceneOpensOnTheCurrentSiteEvenAtAPoleAndEscapeClosesThePanelBeforeLeaving()
    {
        const CitySite Polar = CitySite.Moon_ShackletonCrater;
        using var game = HeadlessGame.AfterTutorial(site: Polar).Tap("Planet").Wait(0.6);
        var scene = PlanetSceneViewController.instance!;
        var marker = Camera.Main!.WorldToScreen(scene.siteCameras[Polar].Owner.Parent!.Position);
        // The site's marker has to project to within one pixel of the screen's centre, which a
        // camera that mishandles a pole would miss.
        Assert.Equal(Screen.Width / 2f, marker.X, 1f);
        Assert.Equal(Screen.Height / 2f, marker.Y, 1f);

        game.Tap(CityBundleInfo.GetBundleForCity(CitySite.Venus_IshtarTerra).Info.name).Wait(0.6).Expect("Completed: 0 /")
            .ExpectNo(Polar.Info.scenarioTitle);
        Assert.Equal(scene.worldCameras[World.Venus], VirtualCamera.Live);

        // The first Escape closes the panel and stays in the scene; the second one returns to the
        // colony.
        game.Press(Key.Escape).Wait(0.6).ExpectNo("Completed").Press(Key.Escape).WaitUntil(() => IsIn(game, Polar));
    }

    [Fact]
    public void OnlyTheFramedWorldIsDrawnOnceTheViewSettlesSoNoOtherPeepsFromBehindIt()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Planet").Wait(0.6);
        Assert.Equal(["Mars"], ShownGlobes());

        // Three frames in, the view is still on its way, so the world being left must not vanish
        // yet.
        game.Tap(CityBundleInfo.GetBundleForCity(CitySite.Moon_TranquilityBase).Info.name).Frames(3);
        Assert.Contains("Mars", ShownGlobes());
        Assert.Contains("Moon", ShownGlobes());

        game.Wait(1.5);
        Assert.Equal(["Moon"], ShownGlobes());
    }

    private static string[] ShownGlobes() =>
        [.. Stage.Roots.Where(world => world.Find("Globe")?.IsActive == true).Select(world => world.Name)];

    /// <summary>
    /// Both conditions are needed, or a wait could end while the city already matches but another
    /// scene is still active.
    /// </summary>
    private static bool IsIn(HeadlessGame game, CitySite site) => game.City.citySite == site && SceneLoader.ActiveScene == SceneNames.Colony;
}
