namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Where the player has put the camera in one scene at one site. It lasts for the run, and is never saved.</summary>
public sealed class CameraMemory
{
    private static readonly RunLocal<Dictionary<string, CameraMemory>> BySceneKey = new(() => []);

    public static string CameraPositionSaveKey => $"{SceneLoader.ActiveScene} - {City.Current.citySite}";

    public Vector3 Anchor { get; set; }
    public float Distance { get; set; }

    /// <summary>In degrees about the vertical.</summary>
    public float Heading { get; set; }

    /// <summary>The direction from the anchor to the camera, before the heading turns it.</summary>
    public Vector3 MovementAxis { get; set; } = new(0, 1, -2);

    public static CameraMemory OfThisScene(CameraRigSettings settings)
    {
        var fresh = new CameraMemory { Anchor = settings.StartAnchor, Distance = settings.StartDistance };
        return BySceneKey.Value.TryAdd(CameraPositionSaveKey, fresh) ? fresh : BySceneKey.Value[CameraPositionSaveKey];
    }
}
