using Pelmarch.Platform.Services.RemoteConfig;

namespace Pelmarch.Online;

/// <summary>The outside services that this assembly talks to.</summary>
internal static class Outside
{
    public static IAuthentication Auth => OutsideServices.Get<IAuthentication>();
    public static IFacebook Facebook => OutsideServices.Get<IFacebook>();
    public static ICloudStorage Storage => OutsideServices.Get<ICloudStorage>();
    public static IDocumentStore Documents => OutsideServices.Get<IDocumentStore>();
    public static IOnlineScreens Screens => OutsideServices.Get<IOnlineScreens>();

    public static Task<DependencyStatus> CheckDependencies() => OutsideServices.Get<ICloudApp>().CheckAndFixDependencies();

    /// <summary>Null only when the object does not exist; any other failure is thrown.</summary>
    public static async Task<StorageMetadata?> FindMetadata(this ICloudStorage storage, string path)
    {
        try
        {
            return await storage.GetMetadataAsync(path);
        }
        catch (StorageException exception) when (exception.IsNotFound)
        {
            return null;
        }
    }

    /// <summary>The object's text, or null when it does not exist; any other failure is thrown.</summary>
    public static async Task<string?> FindText(this ICloudStorage storage, string path)
    {
        try
        {
            var reply = await Http.Get(await storage.GetDownloadUrlAsync(path));
            return reply.IsSuccess ? reply.Text : throw new HttpRequestException($"{path}: {reply.Error}");
        }
        catch (StorageException exception) when (exception.IsNotFound)
        {
            return null;
        }
    }

    /// <summary>An object that is not there counts as deleted.</summary>
    public static async Task DeleteIfPresent(this ICloudStorage storage, string path)
    {
        try
        {
            await storage.DeleteAsync(path);
        }
        catch (StorageException exception) when (exception.IsNotFound)
        {
        }
    }
}
