/*
 * Compares the asset names that the model's records give with those the art classes list, then
 * plays three passing effects and checks that they clear up after themselves. Each test opens its
 * own Player, and the effects test looks for leftovers through Stage.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Art.Globes;
using Pelmarch.Art.Landscapes;
using Pelmarch.Art.Maps;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Model;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Region;
using Pelmarch.Model.Worlds;

namespace Pelmarch.Game.Tests;

public sealed class WorldArtTests
{
    [Fact]
    public void Every_terrain_globe_and_mine_that_the_catalogues_name_has_its_art()
    {
        using var player = new Player();
        var sites = Enum.GetValues<CitySite>().Where(site => site != CitySite.None).Select(site => site.Info).ToList();
        // A node whose reward is Ice asks for MapPin_Ice, MapPin_Ice_Error and
        // MapPin_Ice_Depleted.
        var pins = from node in Enum.GetValues<RoverNodeType>()
                   where node != RoverNodeType.None && node.Info.rewardMineType != GearType.None
                   from state in (string[])["", "_Error", "_Depleted"]
                   select $"MapPin_{node.Info.rewardMineType}{state}";

        // Both sides are sorted and compared whole, so a surplus asset fails as surely as a
        // missing one.
        Assert.Equal(sites.Select(site => site.terrainAssetName).Order(), Land.AssetNames.Order());
        Assert.Equal(sites.Select(site => site.world.Info.globeAssetName).Distinct().Order(), Globe.AssetNames.Order());
        // Checked one way only: MapPins may hold further names.
        Assert.Empty(pins.Except(MapPins.Names));
    }

    [Fact]
    public void Passing_effects_leave_nothing_behind()
    {
        using var player = new Player();
        var sky = new SceneObject().Add(new Sky(SkyLook.Studio));
        Explosion.Build(new SceneObject());
        new SceneObject().Add(new MeteorShower(lifetime: 3));
        new SceneObject().Add<Lightning>().Strike();

        player.Wait(0.2f);
        Assert.True(sky.Flash > 0);
        Assert.NotEmpty(Stage.FindAll<ParticleEmitter>());

        // By now 6.4 seconds have passed, well beyond the shower's lifetime of 3.
        player.Wait(6.2f);
        Assert.Equal(0, sky.Flash);
        Assert.Empty(Stage.FindAll<ParticleEmitter>());
        Assert.Empty(Stage.FindAll<Line>());
    }
}
