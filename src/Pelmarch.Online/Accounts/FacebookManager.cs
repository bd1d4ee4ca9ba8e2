namespace Pelmarch.Online.Accounts;

/// <summary>Starts the social network's app events.</summary>
public static class FacebookManager
{
    public static void Initialize() => Activate().Forget();

    private static async Task Activate()
    {
        if (!Outside.Facebook.IsInitialized)
        {
            await Outside.Facebook.Init();
        }

        if (Outside.Facebook.IsInitialized)
        {
            Outside.Facebook.ActivateApp();
        }
        else
        {
            Log.Error("Failed to initialize the Facebook SDK");
        }
    }
}
