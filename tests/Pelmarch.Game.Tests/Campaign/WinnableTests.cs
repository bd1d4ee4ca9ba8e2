using Pelmarch.Engine.Testing;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Campaign;

/// <summary>
/// Every site can be won under the real rules for research, placement, staffing, storylines and time. The player is granted credits,
/// KP (with which construction, research and flights are hurried) and gear, but never Relics, Venusian Glass or Drills.
/// Random events are held back.
/// </summary>
public sealed class WinnableTests
{
    [Theory]
    [InlineData(CitySite.Mars_KaseiValles)]
    [InlineData(CitySite.Mars_XantheTerra)]
    [InlineData(CitySite.Mars_PavonisMons)]
    [InlineData(CitySite.Moon_TranquilityBase)]
    [InlineData(CitySite.Moon_ShackletonCrater)]
    [InlineData(CitySite.Venus_AphroditeTerra)]
    [InlineData(CitySite.Venus_IshtarTerra)]
    [InlineData(CitySite.Mercury_CalorisBasin)]
    [InlineData(CitySite.Mercury_LovecraftCrater)]
    public void ASiteIsPlayedFromFoundingToVictory(CitySite site)
    {
        using var game = Found(site);
        new Governor(game).PlayToVictory();
        game.SitThroughVictory();
        Assert.True(game.AppData.victoryTracker.HasAchievedVictoryAtSite(site, doLTEsCount: false));
    }

    private static HeadlessGame Found(CitySite site)
    {
        var game = site == CitySite.Mars_KaseiValles ? HeadlessGame.NewGame() : HeadlessGame.AfterTutorial();
        if (site == CitySite.Mars_KaseiValles)
        {
            new Newcomer(game).PlayToTheEnd();
            return game;
        }

        game.Platform.Await(game.AppData.ChangeCity(new City(site), changeScene: true));
        return game.Wait(1).WaitForColony();
    }
}
