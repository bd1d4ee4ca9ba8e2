/*
 * Builds the planet scene in one pass. Build makes the main camera, the sky and the controller,
 * and then BuildWorld adds each world's globe, sites and orbiting camera. The cameras and site
 * nodes are registered in the controller's dictionaries, which it later uses to frame a selection.
 */
using Pelmarch.Art.Globes;
using Pelmarch.Art.Skies;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Game.Scenes.Cameras;

namespace Pelmarch.Game.Scenes.Planet;

/// <summary>The worlds as a row of globes among the stars, each with its sites and a camera that circles it.</summary>
public static class PlanetScene
{
    private const float GlobeSpacing = 100;

    public static void Build()
    {
        CameraRig.BuildMainCamera();
        var root = new SceneObject("Worlds");
        root.Add(new ShoulderSun(root.Add(new Sky(WorldSkies.Space))));

        var controller = root.Add(new PlanetSceneViewController());
        CanvasHelper.SafeArea.Append(controller.planetList.Mount());
        // Hidden worlds get a globe and a camera too, and take up a place in the row: the third
        // world stands at X = 200.
        foreach (var (index, world) in WorldInfo.AllWorlds(onlyVisibleToPlayers: false).Index())
        {
            BuildWorld(controller, world.Info, Vector3.UnitX * GlobeSpacing * index);
        }
    }

    private static void BuildWorld(PlanetSceneViewController controller, WorldInfo world, Vector3 position)
    {
        var globe = new SceneObject($"{world.type}") { Position = position };
        var surface = new SceneObject("Globe", globe) { LocalScale = new Vector3(2 * PlanetNode.GlobeRadius) };
        Globe.Build(surface, world.globeAssetName);
        globe.Add(new PlanetRotator(world));
        List<SceneObject?> looks = [surface];
        // A site that is not visible gets no node or camera of its own; selecting it falls back to
        // its world's camera.
        foreach (var site in world.AllSites(onlyVisibleSites: true))
        {
            var node = globe.AddChild($"Node_{site}").Add(new PlanetNode(site));
            controller.siteCameras[site] = node.virtualCamera;
            controller.siteNodes[site] = node;
            looks.Add(node.marker);
        }

        // The orbiter is not a child of the globe, so the globe's daily turning does not carry it
        // round.
        var orbiter = new SceneObject($"{world.type} Camera");
        var camera = orbiter.Add(new VirtualCamera { Enabled = false, Follow = globe, LookAt = globe });
        controller.worldCameras[world.type] = camera;
        orbiter.Add(new PlanetSceneCameraRotater(camera));
        globe.Add(new FramedGlobeOnly([.. looks.OfType<SceneObject>()]));

        // At angle 0 the camera stands over longitude 270. It starts over the world's first site.
        camera.Orbit.Angle = 270 - world.AllSites(onlyVisibleSites: false)[0].Info.coordinates.longitudeEast;
    }
}
