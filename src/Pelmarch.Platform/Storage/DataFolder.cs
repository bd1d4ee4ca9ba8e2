namespace Pelmarch.Platform;

/// <summary>Where everything that the app keeps lives: saves, preferences, settings and logs.</summary>
public static class DataFolder
{
    public static string Root { get; set => field = Path.GetFullPath(value); } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    /// <summary>The full path of an entry of the folder. A path that is already full, as a setting may give, stays as it is.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
