/*
 * Photographs facility models in a bare studio and lays the pictures out on numbered contact
 * sheets. The public tours hand Sheets a list of Subjects, each a caption, a rough size and an
 * action that builds the model on a stand. Sheets sets up sky, ground and camera, then Photograph
 * builds, frames, captures and destroys one subject at a time, all at the origin. Crowd skips the
 * sheets and fills the ground with 400 models instead. Place needs the studio's terrain, so
 * SetUpStudio has to run first.
 */
using System.Numerics;
using Pelmarch.Art.Facilities;
using Pelmarch.Art.Kit;
using Pelmarch.Art.Skies;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Tour.Areas;

/// <summary>Contact sheets of every facility model, and of what goes with them.</summary>
public sealed class FacilityModelsTour : TourArea
{
    /// <summary>
    /// Twelve cells in four columns make three rows. The cell size is also the screen size while
    /// photographing, so pictures need no scaling.
    /// </summary>
    private const int Columns = 4, CellsPerSheet = 12, CellWidth = 500, CellHeight = 440;
    private const float Morning = 10, Midnight = 0;

    public void Day() => Sheets("facilities-day", Morning, EachAlone());

    public void Night() => Sheets("facilities-night", Midnight, EachAlone());

    /// <summary>
    /// The tiny bias makes the far meshes appear at the ordinary camera distance.
    /// </summary>
    public void FarVersions() => Sheets("facilities-far", Morning, EachAlone(), lodBias: 0.01f);

    /// <summary>
    /// Radius and height only frame the picture. The whole elevator therefore reuses the build
    /// action of WithModules under a size of its own, 150 by 300.
    /// </summary>
    public void Ensembles() => Sheets("facilities-ensembles", Morning,
    [
        .. FacilityDesigns.All.Where(design => design.ModuleSpots.Count > 0).Select(WithModules),
        new("Space Elevator, whole", 150, 300, WithModules(FacilityDesigns.Of("SpaceElevator_HubAndTerminal1")).Build),
        new("Corridor and door arrow", 16, 6, Corridor),
        new("Storage Yard in use", 28, 16, Yard),
        new("Site with rovers", 15, 8, stand => new ConstructionSite(FacilityDesigns.Of("HabUnit"), stand).Shed.SetActive(false)),
        new("Site with shed", 21, 26, stand => _ = new ConstructionSite(FacilityDesigns.Of("Laboratory"), stand)),
    ]);

    /// <summary>Four hundred facilities of every ordinary type, seen from the nearest usual distance and from the greatest.</summary>
    public void Crowd()
    {
        var player = Join(new Player());
        var camera = SetUpStudio(Morning);
        camera.FieldOfView = 60;
        // Doors[0] is read for designs under 30 in radius, so those need at least one door.
        var designs = FacilityDesigns.All.Where(design => design.Radius < 30 && design.Doors[0].ConnectsTo is null).ToList();
        for (var i = 0; i < 400; i++)
        {
            // Steps of 11 mix the types: with 30 designs the order starts 0, 11, 22, 3. All types
            // appear as long as their count is no multiple of 11. The grid is 20 by 20 with 56
            // between centres, x running from -560 to 504 and z from -392 to 672, deeper on the
            // side away from the camera.
            Place(designs[i * 11 % designs.Count], new SceneObject { Position = new Vector3(i % 20 - 10, 0, i / 20 - 7) * 56 });
        }

        foreach (var distance in new[] { 150, 500 })
        {
            camera.Owner.Position = Vector3.Normalize(new Vector3(0, 1, -2)) * distance;
            camera.Owner.LookAt(Vector3.Zero);
            player.Shot($"facilities-crowd-{distance}");
        }
    }

    private static IEnumerable<Subject> EachAlone() => FacilityDesigns.All.Select(design =>
        new Subject(design.Type, design.Radius, design.Height, stand => Place(design, stand)));

    /// <summary>
    /// The extra 8 of radius leaves room in the frame for the modules, which are built on the
    /// markers of the parent's rig.
    /// </summary>
    private static Subject WithModules(FacilityDesign parent) => new(parent.Type, parent.Radius + 8, parent.Height, stand =>
    {
        foreach (var (spot, marker) in Place(parent, stand).ModuleSpots)
        {
            Place(FacilityDesigns.Of(spot.ModuleType), marker);
        }
    });

    /// <summary>
    /// Designs with a hole are raised by 5 and cut the ground at the origin. The terrain holds one
    /// hole, replaced on each call, so the design placed last decides it; null closes the ground
    /// again.
    /// </summary>
    private static FacilityRig Place(FacilityDesign design, SceneObject stand)
    {
        stand.LocalPosition += Vector3.UnitY * (design.HoleRadius > 0 ? 5 : 0);
        Terrain.Active!.Hole = design.HoleRadius > 0 ? (Vector3.Zero, design.HoleRadius) : null;
        return new FacilityRig(design, stand);
    }

    private static void Corridor(SceneObject stand)
    {
        var junction = Place(FacilityDesigns.Of("Junction"), stand);
        Corridors.DoorArrow.AttachTo(junction.Doors[2].Marker);
        for (var i = 0; i < 3; i++)
        {
            // Offsets of 0.5, 1.5 and 2.5 lengths set the pieces end to end, the first starting at
            // the door.
            Corridors.Piece.Instantiate("Piece", junction.Doors[3].Marker)
                .LocalPosition = Vector3.UnitZ * (i + 0.5f) * Corridors.PieceLength;
        }
    }

    private static void Yard(SceneObject stand)
    {
        Place(FacilityDesigns.Of("StorageYard"), stand);
        stand.LocalAngles = new Vector3(0, 180, 0);
        foreach (var (i, name) in Crates.Names.Index())
        {
            // Three crates to a row, measured in the yard's own space so that they turn with it.
            // Crate 4 lands in the middle of the second row, at (0, 1.7, 9.12).
            Crates.Of(name).Instantiate(name, stand).LocalPosition = new Vector3((i % 3 - 1) * 7.84f, 1.7f, 4.6f + i / 3 * 4.52f);
        }
    }

    private const float GroundSize = 16384;

    private static Camera SetUpStudio(float hour)
    {
        new SceneObject("Sky").Add(new Sky(WorldSkies.Mars) { Hour = hour, FogDensity = 0 });
        // Wide enough that its edge lies past the far plane even from the crowd's farthest camera.
        var soil = new TerrainShape(HeightMap.Generate(64, GroundSize, _ => 0), Texture.Generate(4, 4, _ => Color.Hex(0xB46A42)));
        // Shifting by half the size centres the ground, which extends from its corner. It lies
        // just below zero so that it does not flicker through faces at height 0.
        new SceneObject("Ground") { Position = new Vector3(-GroundSize / 2, -0.01f, -GroundSize / 2) }.Add(new Terrain(soil));
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 35 });
        camera.Owner.Add<Bloom>();
        return camera;
    }

    private static (string, Texture) Photograph(Subject subject, Camera camera)
    {
        var stand = new SceneObject(subject.Caption);
        subject.Build(stand);
        var middle = Vector3.UnitY * subject.Height * 0.42f;
        // Takes the larger of two distances, one for wide models and one for tall ones. The
        // corridor (16, 6) gets 51.2 from its radius; the whole elevator (150, 300) gets 525 + 90
        // = 615 from its height.
        camera.Owner.Position = middle + Modeller.Polar(200, 1, 0.6f) * MathF.Max(subject.Radius * 3.2f,
            subject.Height * 1.75f + subject.Radius * 0.6f);
        camera.Owner.LookAt(middle);
        var meshes = stand.AllInChildren<MeshView>().Select(view => view.Mesh).OfType<Mesh>().ToList();
        // A mesh without a far version counts in full on both sides, so equal numbers in the
        // caption can mean that none exists.
        var (near, far) = (meshes.Sum(mesh => mesh.TriangleCount), meshes.Sum(mesh => (mesh.Far ?? mesh).TriangleCount));
        var picture = ScreenCapture.Take();
        // Destroyed at once, after the capture, because the next subject is built on the same
        // spot.
        stand.DestroyNow();
        return ($"{subject.Caption}: {near} / {far} triangles", picture);
    }

    private void Sheets(string name, float hour, IEnumerable<Subject> subjects, float lodBias = 1)
    {
        Join(new Player()).Resize(CellWidth, CellHeight);
        RenderSettings.Current.LodBias = lodBias;
        var camera = SetUpStudio(hour);
        // The query is lazy: twelve subjects are photographed, their sheet is saved, and then the
        // next twelve begin. Thirty subjects give pages 1 to 3, the last with six cells.
        foreach (var (page, cells) in subjects.Select(subject => Photograph(subject, camera)).Chunk(CellsPerSheet).Index())
        {
            Save($"{name}-{page + 1}", ContactSheet.Of(cells, Columns));
        }
    }

    private sealed record Subject(string Caption, float Radius, float Height, Action<SceneObject> Build);
}
