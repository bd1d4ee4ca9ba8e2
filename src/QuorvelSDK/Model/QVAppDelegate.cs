using QuorvelSDK.Utilities;

namespace QuorvelSDK.Model;

/// <summary>The base of the application root, with the device services that every studio app needs.</summary>
public class QVAppDelegate
{
    public readonly Thread mainThread = Thread.CurrentThread;

    /// <summary>The name of the scene most recently unloaded.</summary>
    public string? previousScene;

    public static string operatingSystem => WithoutBuildDetails(Device.OperatingSystem);

    public static bool HasInternetConnection() => Device.IsOnline;

    public static void Email(string email, string subject, string body) =>
        Links.Open($"mailto:{email}?subject={subject.EscapeURL()}&body={body.EscapeURL()}");

    public virtual void SceneChanged(string oldScene) => previousScene = oldScene;

    internal static string WithoutBuildDetails(string description) =>
        description.Contains("Android") && description.Contains('(') ? description.Split('(')[0].Trim() : description;
}
