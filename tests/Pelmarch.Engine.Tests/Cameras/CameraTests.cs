/*
 * Checks how cameras map the world to the screen, how virtual cameras steer the view, and how
 * labels pinned to scene objects follow them. The tests place objects by hand, run frames so that
 * the engine updates the view and the labels, and compare the outcome with positions worked out
 * from the geometry. Projection is checked three ways, by pixel, by clip matrix and by ray,
 * because a change to one of them alone would make drawing and picking disagree.
 */
using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Tests.Cameras;

public class CameraTests : EngineTest
{
    [Fact]
    public void ThePictureTheProjectionAndTheRayAgreeWithEastToTheRight()
    {
        var camera = CameraAt(0, 60, -120);
        var point = new Vector3(30, 20, 10);

        var pixel = camera.WorldToScreen(point).AsVector2();
        var clip = Vector4.Transform(point, camera.View.ToClip);

        // The point lies right of and above the line of sight, so screen coordinates grow to the
        // right and upwards.
        Assert.True(Vector2.GreaterThanAll(pixel, Screen.Size / 2));
        // Dividing by W gives -1 to 1 across the screen, which is then scaled to 0 to the screen
        // size.
        Assert.Equal(0, Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.01f);
        AssertNear(point, camera.ScreenToRay(pixel).PointAt(Vector3.Distance(point, camera.Owner.Position)));
        // A negative Z is how WorldToScreen marks a point behind the camera.
        Assert.True(camera.WorldToScreen(new Vector3(0, 60, -200)).Z < 0);
    }

    /// <summary>A 16:9 screen or a wider one keeps the field of view upright; a narrower one keeps the 16:9 width.</summary>
    [Theory]
    [InlineData(1280, 720, 1, 1)]
    [InlineData(2560, 1080, 0.75f, 1)]
    [InlineData(1024, 768, 1, 0.75f)]
    [InlineData(700, 1000, 1, 0.39375f)]
    public void TheViewKeepsTheHeightOfItsFieldAndAtLeastTheWidthOfA16By9Screen(int width, int height, float edgeX, float edgeY)
    {
        Player.Resize(width, height);
        var camera = CameraAt(0, 0, -10);
        // Half of a 60 degree field at distance 10 is about 5.77 high and, at 16:9, 10.26 wide, so
        // the corner touches the edge of a 16:9 view. At 1024 by 768 the width is kept and the
        // corner's height shrinks to (4/3) / (16/9) = 0.75.
        var halfHeight = MathF.Tan(MathF.PI / 6) * 10;
        var corner = new Vector3(halfHeight * 16 / 9, halfHeight, 0);

        var pixel = camera.WorldToScreen(corner).AsVector2() / Screen.Size;
        var clip = Vector4.Transform(corner, camera.View.ToClip);

        // Turns a share of the half screen into a share of the whole: 0.75 becomes 0.875.
        Assert.Equal(0, Vector2.Distance(new Vector2(edgeX, edgeY) / 2 + new Vector2(0.5f), pixel), 0.001f);
        Assert.Equal(0, Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2), 0.001f);
        AssertNear(corner, camera.ScreenToRay(pixel * Screen.Size).PointAt(Vector3.Distance(corner, camera.Owner.Position)));
    }

    [Fact]
    public void TheViewCutsToTheFirstVirtualCameraAndBlendsToAnOrbit()
    {
        var eye = CameraAt(1, 1, 1).Owner;
        At(0, 0, 100).Add<VirtualCamera>();
        // The lower priority keeps this one from taking the view, although it is added later.
        At(9, 9, 9).Add(new VirtualCamera { Priority = -1 });
        Player.Frames();
        AssertNear(new Vector3(0, 0, 100), eye.Position);

        var target = At(0, 0, 0);
        var orbit = At(0, 0, 0).Add(new VirtualCamera { Follow = target, LookAt = target, Orbit = { FollowOffset = new(0, 0, -50), Angle = 90 } });
        Player.Wait(0.5);
        // An angle of 90 turns the offset (0, 0, -50) into (-50, 0, 0); halfway there from (0, 0,
        // 100) is (-25, 0, 50).
        AssertNear(new Vector3(-25, 0, 50), eye.Position);
        Player.Wait(0.6);
        // After 1.1 seconds the blend is over, and from (-50, 0, 0) the target lies along +X.
        AssertNear(Vector3.UnitX, eye.Forward);

        target.DestroyNow();
        Assert.Null(orbit.Follow);
    }

    [Fact]
    public void AWorldLabelFollowsItsTargetHidesBehindTheCameraAndDiesWithIt()
    {
        var (camera, target) = (CameraAt(0, 0, -100), At(20, 10, 0));
        var label = new Canvas().Append(new Label("Here") { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(40, 20) });
        label.Add(new WorldAnchor(target));
        Player.Frames();
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(target.Position).AsVector2(), label.ScreenRect.Center), 0.3f);

        // The camera stands at z = -100 and looks towards +z, so this is behind it.
        target.Position = new Vector3(0, 0, -200);
        Player.Frames();
        // The label is hidden by moving it far off the screen, not by deactivating it, so its
        // position is what to test.
        Assert.True(label.ScreenRect.Center.X < -1000);

        target.DestroyNow();
        Player.Frames();
        Assert.False(label.IsAlive);
    }

    [Fact]
    public void OfNeighbouringWorldLabelsTheNearerIsPaintedOverTheFartherAndOtherChildrenKeepTheirPlaces()
    {
        CameraAt(0, 0, -100);
        var (near, middle, far) = (At(0, 0, 0), At(5, 0, 50), At(10, 0, 100));
        var canvas = new Canvas();
        var heading = canvas.Append(new Label("Heading"));
        Element Pinned(SceneObject target)
        {
            var label = canvas.Append(new Label("Pin") { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(40, 20) });
            label.Add(new WorldAnchor(target));
            return label;
        }

        var labels = (near: Pinned(near), middle: Pinned(middle), far: Pinned(far));

        Player.Frames();
        // Later children are painted over earlier ones, so the farthest pin comes first; the
        // heading has no anchor and keeps its place.
        Assert.Equal<Element>([heading, labels.far, labels.middle, labels.near], canvas.Children.Cast<Element>());

        (near.Position, far.Position) = (far.Position, near.Position);
        Player.Frames();
        Assert.Equal<Element>([heading, labels.near, labels.middle, labels.far], canvas.Children.Cast<Element>());
    }

    [Fact]
    public void AWorldLabelGivesWayToANearerOneAndHidesUnderAPanelItWouldShowThrough()
    {
        var camera = CameraAt(0, 0, -100);
        // From the camera, far lies almost exactly behind near, so their labels would overlap;
        // aside stands clear of both.
        var (near, far, aside) = (At(0, 0, 0), At(0, 0.5f, 40), At(40, 0, 0));
        var canvas = new Canvas();
        var nearLabel = Anchored(canvas, near, new WorldAnchor(near) { KeepsClear = true });
        var farLabel = Anchored(canvas, far, new WorldAnchor(far) { KeepsClear = true });
        var asideLabel = Anchored(canvas, aside, new WorldAnchor(aside) { HidesUnderPanels = true });
        var panel = new Canvas().Append(new Element("Glass") { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(120, 120) });
        WorldAnchor.HideUnder(panel);
        Player.Frames();
        // The panel is laid over the spot where aside's label would be.
        panel.ScreenPosition = camera.WorldToScreen(aside.Position).AsVector2();
        Player.Frames(2);

        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(near.Position).AsVector2(), nearLabel.ScreenRect.Center), 0.3f);
        Assert.True(farLabel.ScreenRect.Center.X < -1000);
        Assert.True(asideLabel.ScreenRect.Center.X < -1000);

        // With far moved to the left and the panel inactive, neither label has a reason to hide,
        // and both must come back to their targets.
        far.Position = new Vector3(-30, 0, 40);
        panel.SetActive(false);
        Player.Frames();
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(far.Position).AsVector2(), farLabel.ScreenRect.Center), 0.3f);
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(aside.Position).AsVector2(), asideLabel.ScreenRect.Center), 0.3f);
    }

    private static Label Anchored(Canvas canvas, SceneObject target, WorldAnchor anchor)
    {
        var label = canvas.Append(new Label(target.ToString()) { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(40, 20) });
        label.Add(anchor);
        return label;
    }
}
