/*
 * Builds bare scenes of land, globes, vehicles and effects, and gathers the pictures into one
 * contact sheet per script. Each script calls Begin for a player of the cell size, then for each
 * scene Clear, some building and Snap, and lastly Finish. Exhibit bundles the middle steps for a
 * single subject on Martian or other ground. The player, sky, camera and collected cells are
 * fields, so the order matters: Clear must come before anything that uses the sky or camera.
 */
using System.Numerics;
using Pelmarch.Art.Effects;
using Pelmarch.Art.Globes;
using Pelmarch.Art.Landscapes;
using Pelmarch.Art.Maps;
using Pelmarch.Art.Skies;
using Pelmarch.Art.Vehicles;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;
using Pelmarch.Model;
using Pelmarch.Model.Worlds;

namespace Pelmarch.Tour.Areas;

/// <summary>Contact sheets of the land, the globes, the vehicles and the effects, apart from the scenes that use them.</summary>
public sealed class WorldArtTour : TourArea
{
    /// <summary>
    /// The order of the enum's values is the order of cells on the sheets. Where a script wants one
    /// site per world, it gets the first in this order.
    /// </summary>
    private static readonly CitySiteInfo[] AllSites = [.. Enum.GetValues<CitySite>().Where(site => site != CitySite.None).Select(site => site.Info)];
    private static readonly Vector3 CityEye = new(0, 67, -134);

    /// <summary>
    /// Grows with each Snap or Exhibit and is not emptied by Finish; sheets stay apart because each
    /// script runs on a fresh instance.
    /// </summary>
    private readonly List<(string, Texture)> cells = [];
    private Player player = null!;
    private Camera camera = null!;
    private Sky sky = null!;

    public void Sites() => EachSite("sites", ShowColony, CityEye, Vector3.Zero);

    public void Skylines() => EachSite("skylines", ShowColony, new Vector3(60, 45, -170), new Vector3(20, 30, 0));

    public void Regions() => EachSite("regions", ShowRegion, new Vector3(0, 330, -380), new Vector3(0, 60, 60));

    public void Zooms()
    {
        Begin(512, 320);
        foreach (var site in AllSites.DistinctBy(site => site.world))
        {
            Clear(site);
            ShowColony(site);
            Snap($"{site.world}, near", new Vector3(40, 22, -32), new Vector3(40, 0, 0));
            Snap($"{site.world}, far", new Vector3(0, 230, 580), new Vector3(0, 0, 1024));
            // The region replaces the colony altogether, with a new sky and camera, so that
            // neither scene shows in the other's pictures.
            Clear(site);
            ShowRegion(site);
            Snap($"{site.world} region, near", new Vector3(190, 120, -90), new Vector3(190, 60, -30));
            Snap($"{site.world} region, far", new Vector3(0, 520, 820), new Vector3(0, 60, 1600));
        }

        // Each world adds four pictures, so four columns give it a row to itself.
        Finish("zooms", columns: 4);
    }

    public void Globes()
    {
        Begin(480, 480);
        // The longitude is the outer loop, so the sheet shows every world from one side before it
        // turns to the other.
        foreach (var longitude in (float[])[-55, 105])
        {
            foreach (var site in AllSites.DistinctBy(site => site.world))
            {
                Clear(site);
                (sky.Look, sky.FogDensity, sky.FixedSun) = (WorldSkies.Space, 0, Around(longitude - 55, 1, 0.35f));
                Globe.Build(new SceneObject { LocalScale = new Vector3(10) }, site.world.Info.globeAssetName);
                SiteMarkers.BuildActive(Node(Around(longitude - 10, 1, 0.45f)));
                SiteMarkers.BuildDeploy(Node(Around(longitude + 10, 1, 0.05f)));
                player.Wait(0.1f);
                Snap($"{site.world}, {longitude}°", Around(longitude, 11.5f, 3), Vector3.Zero);
            }
        }

        Finish("globes", columns: 4);

        // Turns degrees into a point on a level circle about the globe; y is passed through and
        // not scaled by the distance. Longitude 90 at distance 11.5 and y 3 gives (0, 3, 11.5).
        static Vector3 Around(float longitude, float distance, float y) =>
            new(float.CosPi(longitude / 180) * distance, y, float.SinPi(longitude / 180) * distance);

        // Normalizing puts the marker 5 units from the centre whatever the length of the
        // direction, and the rotation faces it inwards.
        static SceneObject Node(Vector3 direction) => new() { Position = Vector3.Normalize(direction) * 5, Rotation = Rotations.Looking(-direction) };
    }

    public void Vehicles()
    {
        Begin(640, 480);
        Exhibit("Rocket", root => RocketModel.Build(root), size: 34);
        Exhibit("Shuttle", root => ShuttleModel.Build(root), size: 8, height: 2);
        Exhibit("Rover", RoverModel.Build, size: 13, height: 3);
        Exhibit("Outpost", Outposts.BuildMine, size: 28, height: 4);
        Exhibit("Base camp", Outposts.BuildBaseCamp, size: 36, height: 2);
        Exhibit("Pins", LayOutPins, size: 130, height: 0);
        Finish("vehicles", columns: 3);
    }

    public void Effects()
    {
        Begin(640, 400);
        Exhibit("Landing", root => Hover(RocketModel.Build(root), 18), size: 66, seconds: 2);
        Exhibit("Shuttle landing", root => Hover(ShuttleModel.Build(root), 12), size: 40, height: 8, seconds: 2);
        Exhibit("Explosion", Explosion.Build, size: 80, height: 15, seconds: 0.4f);
        // The same explosion is built anew and left to run for longer, 1.6 seconds against 0.4, to
        // catch its later stage.
        Exhibit("Explosion's smoke", Explosion.Build, size: 80, height: 15, seconds: 1.6f);
        Exhibit("Fireworks", root => Fireworks.Build(root).Play(), size: 90, seconds: 2.3f);
        Exhibit("Meteor shower", root => root.Add(new MeteorShower(10)), size: 160, height: 0, seconds: 3);
        Exhibit("Dust storm", RaiseStorm, size: 120, height: 0, seconds: 3, CitySite.Mars_XantheTerra);
        Exhibit("Rain", root => root.Add<Rain>(), size: 120, height: 0, seconds: 1, CitySite.Venus_AphroditeTerra);
        Exhibit("Lightning", root => root.Add<Lightning>().Strike(), size: 120, seconds: 0.1f, site: CitySite.Venus_IshtarTerra);
        Finish("effects", columns: 3);
    }

    /// <summary>
    /// Negating the altitude of a point at height 0 gives the height of the ground: if that point
    /// is 3 above the land, the object goes to y = -3. The land must therefore be placed first.
    /// </summary>
    private static SceneObject At(float x, float z) => new() { Position = new Vector3(x, -Terrain.AltitudeOf(new Vector3(x, 0, z)), z) };

    private static void ShowColony(CitySiteInfo site)
    {
        Land.City(site.terrainAssetName, site.terrainYPosition).Place();
        RocketModel.Build(At(0, 0));
        ShuttleModel.Build(At(40, 0));
    }

    private static void ShowRegion(CitySiteInfo site)
    {
        Land.Region(site.terrainAssetName).Place();
        Outposts.BuildBaseCamp(At(0, 0));
        MapPins.BuildSearchRing(At(50, 100)).Size = new Vector2(60);
        RoverModel.Build(At(-50, -40));
        Outposts.BuildMine(At(190, -30));
    }

    private static void LayOutPins(SceneObject root)
    {
        foreach (var (index, name) in MapPins.Names.Index())
        {
            // Seven pins to a row, 22 apart and centred on x = 0, with rows 30 apart from y = -45
            // upwards. Index 8 is column 1 of row 1, at (-44, -15).
            MapPins.Build(new SceneObject(name, root) { LocalPosition = new Vector3(index % 7 * 22 - 66, index / 7 * 30 - 45, 0) }, name);
        }
    }

    /// <summary>
    /// Lifts only the craft's body, then starts the tail and dust. The exhibit needs some seconds
    /// afterwards for these to develop.
    /// </summary>
    private static void Hover(Craft craft, float height)
    {
        craft.Body.LocalPosition = new Vector3(0, height, 0);
        craft.LandingDust.Style = Plumes.Dust(World.Mars.Info.dustColor);
        craft.TailLight.Enabled = true;
        craft.Tail.Play();
        craft.LandingDust.Play();
    }

    /// <summary>
    /// Changes the sky that Clear made for this exhibit, so the thick fog is gone again at the next
    /// Clear.
    /// </summary>
    private void RaiseStorm(SceneObject root)
    {
        (sky.Fogginess, sky.FogDensity) = (1, 0.01f);
        root.Add<DustStorm>();
    }

    /// <summary>
    /// Join sizes the player to the window, so the cell size has to be applied after it.
    /// </summary>
    private void Begin(int width, int height) => player = Join(new Player()).Resize(width, height);

    private void Clear(CitySiteInfo site)
    {
        // The roots are copied to a list first, because destroying them changes the collection
        // being walked. The old sky and camera go too, which is why both are made again below.
        Stage.Roots.ToList().ForEach(root => root.DestroyNow());
        // Any world without a case of its own gets Mercury's sky.
        var look = site.world switch
        {
            World.Mars => WorldSkies.Mars,
            World.Moon => WorldSkies.Moon,
            World.Venus => WorldSkies.Venus,
            _ => WorldSkies.Mercury,
        };
        sky = new SceneObject().Add(new Sky(look) { Hour = 9, Latitude = site.coordinates.latitude, FogDensity = site.world.Info.fogDensity });
        camera = new SceneObject().Add<Camera>();
        camera.Owner.Add<Bloom>();
    }

    private void EachSite(string sheet, Action<CitySiteInfo> show, Vector3 eye, Vector3 subject)
    {
        Begin(640, 360);
        foreach (var site in AllSites)
        {
            Clear(site);
            show(site);
            Snap(site.terrainAssetName, eye, subject);
        }

        Finish(sheet, columns: 3);
    }

    /// <summary>
    /// Shows one subject on cleared ground, framed by its size. The build action runs after the
    /// sky, land and camera are ready, so it may use or change them.
    /// </summary>
    private void Exhibit(
        string caption, Action<SceneObject> build, float size, float? height = null, float seconds = 0, CitySite site = CitySite.Mars_KaseiValles)
    {
        Clear(site.Info);
        Land.City(site.Info.terrainAssetName, site.Info.terrainYPosition).Place().ClearAround(Vector3.Zero, 25);
        // Without a height the camera aims at half the size; an explicit 0 is kept and aims at the
        // ground. A size of 34 alone gives a subject at 17 and an eye at (0, 32.3, -37.4).
        var subject = new Vector3(0, height ?? size / 2, 0);
        camera.Owner.Position = subject + new Vector3(0, 0.45f, -1.1f) * size;
        camera.Owner.LookAt(subject);
        // Subjects smaller than 100 are turned to be seen at an angle. Larger ones, such as the
        // sheet of pins, keep facing as they were laid out.
        build(new SceneObject { Angles = new Vector3(0, size < 100 ? 140 : 0, 0) });
        // Time passes in thirtieths of a second, so that effects develop gradually: 2 seconds take
        // about 60 steps, and 0 seconds take none.
        for (var elapsed = 0f; elapsed < seconds; elapsed += 1 / 30f)
        {
            player.Wait(1 / 30f);
        }

        cells.Add((caption, ScreenCapture.Take()));
    }

    /// <summary>
    /// Takes the picture without letting time pass, so anything that needs time must be waited for
    /// beforehand.
    /// </summary>
    private void Snap(string caption, Vector3 eye, Vector3 subject)
    {
        camera.Owner.Position = eye;
        camera.Owner.LookAt(subject);
        cells.Add((caption, ScreenCapture.Take()));
    }

    private void Finish(string sheet, int columns) => Save($"world-{sheet}", ContactSheet.Of(cells, columns));
}
