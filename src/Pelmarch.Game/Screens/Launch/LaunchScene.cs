using Pelmarch.Art.Globes;
using Pelmarch.Art.Skies;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;

namespace Pelmarch.Game.Screens.Launch;

/// <summary>The first scene of a run: morning comes to Mars, beside the launch screen.</summary>
internal static class LaunchScene
{
    private const float GlobeDiameter = 100;
    private const float SecondsPerTurn = 300;
    private const float StartingTurn = 28;

    private static readonly Vector3 GlobeCenter = new(56, -13, 200);
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.62f, 0.55f, -0.5f));

    /// <summary>Begins on a worker what the scene takes longest to make, while the rest of the game starts.</summary>
    public static void Prepare() => Globe.Prepare(World.Mars.Info.globeAssetName);

    public static void Build()
    {
        new SceneObject("Sky").Add(new Sky(WorldSkies.Space) { FixedSun = Sun });
        new SceneObject("Camera").Add(new Camera { FieldOfView = 28 }).Owner.Add<Bloom>();

        var axis = new SceneObject("Axis") { Position = GlobeCenter, Angles = new Vector3(0, 0, 14) };
        var globe = new SceneObject("Mars", axis) { LocalScale = new Vector3(GlobeDiameter) };
        Globe.Build(globe, World.Mars.Info.globeAssetName);
        Tween.To(globe, StartingTurn, StartingTurn + 360, SecondsPerTurn, turn => globe.LocalAngles = new Vector3(0, turn, 0))
            .Eased(Ease.Linear).Looping();

        CanvasHelper.SafeArea.Append(new LaunchSceneViewController().Mount());
    }
}
