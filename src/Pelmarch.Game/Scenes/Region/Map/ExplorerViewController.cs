/*
 * Shows one rover team on the region map and follows its position each frame. OnCreate builds the
 * model and, for a travelling team, the path line and the arrival tag; OnUpdate then eases the
 * rover towards the team's position through Stand, which sets height, lean and heading together.
 * Whether a trip is shown is settled at creation, so RegionMap.RebuildMarker makes a new view when
 * that has to change.
 */
using Pelmarch.Art.Vehicles;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Region.Map;

/// <summary>A rover team on the map: its model, the path that it follows, and a tag that counts down to its arrival.</summary>
public sealed class ExplorerViewController(RoverTeam roverTeam) : Component, IModalWindowProgressBarDataSource
{
    /// <summary>The share of a turn that is made in a second.</summary>
    private const float TurnRate = 3;
    private const float MapScale = 1.6f;
    private const float HalfWheelbase = 4 * MapScale;

    private Vector3 heading = Vector3.UnitZ;

    /// <summary>
    /// Glides between two progress values as the current increment passes: from 0.4 to 0.5, a
    /// quarter of the way in, the bar shows 0.425.
    /// </summary>
    public float ProgressBarRatio() =>
        float.Lerp(roverTeam.TravelProgress(-1), roverTeam.TravelProgress(), Math.Clamp((float)City.Current.TimeSinceLastIncrement, 0, 1));

    public string ProgressBarDescription() =>
        new LocalizedString("Arrival in {0}", MathF.Round(roverTeam.IncrementsUntilArrival).ToDuration(DurationStyle.Abbreviated));

    protected override void OnCreate()
    {
        Owner.LocalScale = new Vector3(MapScale);
        RoverModel.Build(Owner);
        Owner.Add(new BoxCollider { Size = RoverModel.Size, Center = Vector3.UnitY * RoverModel.Size.Y / 2 });
        Owner.Add<ClickableObject>().onMouseDown = _ => Pressed();
        if (roverTeam.IsTraveling)
        {
            ShowTrip();
        }

        // A full turn makes the rover face its next waypoint from the start instead of swinging
        // round to it.
        Stand(Owner.Position, turn: 1);
    }

    /// <summary>
    /// Each frame covers a share of what remains: a scaled step of 0.1 closes a tenth of the
    /// distance and three tenths of the turn. The caps at 1 keep a long step from overshooting.
    /// </summary>
    protected override void OnUpdate() => Stand(
        Vector3.Lerp(Owner.Position, roverTeam.currentPosition, Math.Min(Scaler.deltaTime, 1)), Math.Min(Scaler.deltaTime * TurnRate, 1));

    private void ShowTrip()
    {
        var points = roverTeam.path.ConvertAll(point => RegionMap.GetHeightAdjustedPosition(point) + Vector3.UnitY);
        var line = new SceneObject("Rover Path");
        line.Add(new Line { Points = points, Color = Colors.Accent, Glow = 0.5f, IsAlwaysOnTop = true });

        var tag = CanvasHelper.SafeArea.Append(
            Surface(Skin.Tag, Small(out var arrival).Unbroken(), Bar(out var progress, 3)).Gap(2).Pad(10, 4).At(Anchor.Center).PassThrough()
                .With(new WorldAnchor(Owner) { Offset = Vector3.UnitY * RoverModel.Size.Y * MapScale * 2.5f, HidesUnderPanels = true }));
        tag.MoveToFirst();
        this.RefreshEachTick(() => (arrival.Text, progress.FillAmount) = (ProgressBarDescription(), ProgressBarRatio()));

        // The line and the tag are not children of the rover's object, so they have to be removed
        // along with it here.
        WhenDestroyed(line.Destroy);
        WhenDestroyed(tag.Destroy);
    }

    /// <summary>Puts the rover on the ground, leaning with the slope and turned some of the way towards its next waypoint.</summary>
    private void Stand(Vector3 point, float turn)
    {
        // Height is left out of the direction. Within 0.1 of the waypoint the old heading stays,
        // since so short a vector gives no dependable direction.
        if (roverTeam.IsTraveling && ((roverTeam.nextWaypoint - point) with { Y = 0 }) is var ahead && ahead.Length() > 0.1f)
        {
            heading = Vector3.Lerp(heading, Vector3.Normalize(ahead), turn);
        }

        // The order of the cross product matters: on flat ground the slopes are (0, 0, 12.8) and
        // (12.8, 0, 0), and Z cross X points up. Swapped, the rover would stand on its head.
        var up = Vector3.Normalize(Vector3.Cross(Slope(point, Vector3.UnitZ), Slope(point, Vector3.UnitX)));
        Owner.Position = RegionMap.GetHeightAdjustedPosition(point);
        // Takes out the part of the heading that runs along up, leaving a forward direction that
        // lies in the slope.
        Owner.Rotation = Rotations.Looking(heading - up * Vector3.Dot(heading, up), up);
    }

    private static Vector3 Slope(Vector3 point, Vector3 along) =>
        RegionMap.GetHeightAdjustedPosition(point + along * HalfWheelbase)
        - RegionMap.GetHeightAdjustedPosition(point - along * HalfWheelbase);

    private void Pressed()
    {
        if (!UniversalInput.IsPointerOverUIObject() && RegionSceneViewController.instance is { } scene)
        {
            scene.RoverTeamTapped(roverTeam);
            scene.hud.vehiclesTable.Refresh();
        }
    }
}
