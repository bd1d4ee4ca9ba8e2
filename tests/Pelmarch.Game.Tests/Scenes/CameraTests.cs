/*
 * Tests the camera's drag, zoom, rotation and limits, its orbit around a facility, and the
 * graphics presets. The test framework creates a new instance for each test, so the game field is
 * a fresh game with the pointer already over open ground, and Dispose ends it. Camera and anchor
 * are read through static properties, which look up the current objects at each use and so remain
 * valid after a scene reload.
 */
using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Quality;
using Pelmarch.Model.Colony;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Scenes;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 OpenGround = new(400, 250);

    private readonly HeadlessGame game = HeadlessGame.AfterTutorial().MoveTo(OpenGround);

    private static SceneObject Eye => Camera.Main!.Owner;
    private static Vector3 Anchor => CameraPan.instance!.Owner.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragKeepsTheGroundUnderThePointerAndTheViewIsRememberedOnReturning()
    {
        var grabbed = CameraPan.GetWorldPosition()!.Value;
        game.Drag(OpenGround, OpenGround + new Vector2(150, 60)).Wheel(4);
        Hold(Key.Q, seconds: 0.9);
        var (position, heading) = (Eye.Position, Eye.Angles.Y);
        Assert.Equal(90, Vector3.Distance(position, Anchor), tolerance: 0.5);
        Assert.Equal(90, heading, tolerance: 2.5);

        // Zoom and rotation are undone by equal and opposite input. What remains is the drag, so
        // the grabbed ground point must appear within two pixels of where the pointer let go.
        game.Wheel(-4);
        Hold(Key.E, seconds: 0.9);
        Assert.True(Vector2.Distance(OpenGround + new Vector2(150, 60), game.PixelOf(grabbed)) < 2);

        position = Eye.Position;
        // The flag is set before the load to request the swoop: after three frames the eye is more
        // than twice as high, and two seconds later it is back within half a unit of the
        // remembered position.
        CameraSwitcher.IsSceneTransition = true;
        SceneLoader.Load(SceneNames.Colony);
        game.Frames(3);
        Assert.True(Eye.Position.Y > 2 * position.Y, "The view should swoop in from above.");
        game.Wait(2, step: 0.1);
        Assert.True(Vector3.Distance(position, Eye.Position) < 0.5f);
    }

    [Fact]
    public void ZoomTiltAndPanStayWithinTheirBounds()
    {
        var zoom = CameraZoomAndRotate.instance!;
        // Both wheel movements overshoot on purpose, so the ideal distance stops at its limits of
        // 40 and 500.
        game.Wheel(100);
        Assert.Equal(40, zoom.idealDistance);
        game.Wheel(-100).Drag(OpenGround, OpenGround + new Vector2(0, 300), MouseButton.Right);
        Assert.Equal((500, 0.25f), (zoom.idealDistance, zoom.movementAxis.Y));

        Hold(Key.W, seconds: 12);
        Assert.Equal(1024, Anchor.Z, tolerance: 0.01);
    }

    [Fact]
    public void ATapOnAFacilityOrbitsItUntilItsInspectorCloses()
    {
        var cameras = CameraSwitcher.instance!;
        game.TapAt(game.PixelOf(new Vector3(0, 5, 0))).Wait(1);
        Assert.Same(cameras.facilityCamera, cameras.currentCamera);
        // A level right-hand axis means that the orbiting view has no roll.
        Assert.Equal(0, Eye.Right.Y, tolerance: 0.01);

        game.Press(Key.Escape).Wait(1).ExpectNo("Quit");
        Assert.True(cameras.IsShowingFreeCamera());
    }

    [Theory]
    [InlineData(GraphicsPreset.Low, 0.5f, false, 0)]
    [InlineData(GraphicsPreset.High, 0.75f, true, 300)]
    [InlineData(GraphicsPreset.Ultra, 1, true, 600)]
    public void APresetSetsResolutionBloomAndShadows(GraphicsPreset preset, float scale, bool hasBloom, float shadowDistance)
    {
        var (quality, renderer) = (GraphicsQualitySettings.instance!, Engine.Graphics.RenderSettings.Current);
        quality.SetGraphicsQuality(preset);
        // The rejected preset must also leave the earlier one in force, since the values are
        // compared after the exception.
        Assert.Throws<ArgumentException>(() => quality.SetGraphicsQuality(GraphicsPreset.None));
        game.Resize(2560, 1440).Frames();
        Assert.Equal((scale, hasBloom, shadowDistance), (renderer.RenderScale, quality.volume.Enabled, renderer.ShadowDistance));
    }

    /// <summary>
    /// The key is down for the given time in steps of 0.1. The three seconds after its release let
    /// the remaining motion die out, so that callers read a camera at rest.
    /// </summary>
    private void Hold(Key key, double seconds)
    {
        InputFeed.Press(key);
        game.Wait(seconds, step: 0.1);
        InputFeed.Release(key);
        game.Wait(3, step: 0.1);
    }
}
