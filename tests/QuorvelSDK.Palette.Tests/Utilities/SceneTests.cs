/*
 * Exercises scene helpers on small hand-placed objects: mesh merging, cone searches, collider
 * fitting and hierarchy queries. At puts an object on the x axis, and Triangle gives it a mesh one
 * unit wide and high, so expected bounds can be added up by hand. Destroyed objects need player
 * frames before their effects are checked.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Tests.Utilities;

public sealed class SceneTests : IDisposable
{
    private static readonly Mesh Triangle =
        new([.. new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY }.Select(at => new Vertex(at, Vector3.UnitZ, Color.White))], [0, 1, 2]);

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AMergeReplacesTheLastAndGoesWithItsLastSource()
    {
        var merger = new SceneObject().Add<MeshMerger>();
        MeshView[] pieces = [At(0).Add(new MeshView(Triangle)), At(10).Add(new MeshView(Triangle))];
        merger.RunCombine(pieces[..1], "Merged");
        merger.RunCombine(pieces, "Merged");
        // Pieces at 0 and 10, each one wide, span 11. A single view shows that the first merge and
        // the sources no longer turn up.
        Assert.Equal(11, Assert.Single(Stage.FindAll<MeshView>()).WorldBounds.Size.X);

        pieces[0].Owner.Destroy();
        player.Frames(2);
        Assert.NotNull(Stage.Find("Merged"));

        pieces[1].Owner.Destroy();
        player.Frames(2);
        Assert.Null(Stage.Find("Merged"));
    }

    [Fact]
    public void AConeFindsWhatLiesAheadNearestFirst()
    {
        var colliders = new[] { 8, -3, 4, 30 }.Select(x => At(x).Add<SphereCollider>()).ToList();
        // The collider at -3 lies behind and the one at 30 beyond the reach of 10, leaving 4
        // before 8. The direction has length 0.1, so it need not be normalised.
        Assert.Equal([colliders[2], colliders[0]], Vector3.Zero.RaycastCone(Vector3.UnitX * 0.1f, 10, 0.9f));
    }

    [Fact]
    public void AColliderFitsTheMeshesUnderIt()
    {
        var collider = At(5).Add<BoxCollider>();
        collider.Owner.Add(new MeshView(Triangle));
        new SceneObject("", collider.Owner) { LocalPosition = new Vector3(3, 0, 0) }.Add(new MeshView(Triangle));

        collider.FitToChildren();

        // In the collider's own space the meshes cover 0 to 1 and 3 to 4, so the box runs from 0
        // to 4; the object's position of 5 plays no part.
        Assert.Equal((new Vector3(2, 0.5f, 0), new Vector3(4, 1, 0)), (collider.Center, collider.Size));
    }

    [Fact]
    public void TheHierarchyIsSearchedAndNamed()
    {
        var root = new SceneObject("Top");
        var panel = root.AddChild("Panel");
        panel.AddChild("Hidden").SetActive(false);
        var button = panel.AddChild("Button");
        button.Add(new Updater());

        Assert.Equal("ROOT > Panel > Button", button.GetAncestryList());
        // The inactive sibling before it is not counted.
        Assert.Equal(0, button.GetActiveSiblingIndex());
        Assert.True(root.HasChildWithName("Hidden"));
        // The Updater sits on a grandchild, and only direct children are searched.
        Assert.Null(root.GetComponentInChildrenOnly<Updater>());
    }

    private static SceneObject At(float x) => new() { Position = new Vector3(x, 0, 0) };
}
