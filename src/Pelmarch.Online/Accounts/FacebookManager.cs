namespace Pelmarch.Online.Accounts;

/// <summary>Starts the social network's app events.</summary>
public static class FacebookManager
{
    /// <summary>A failure that is known at once is the caller's; a slow start holds nobody up.</summary>
    public static Task Initialize()
    {
        var activation = Activate();
        if (activation.IsCompleted)
        {
            return activation;
        }

        activation.Forget();
        return Task.CompletedTask;
    }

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
