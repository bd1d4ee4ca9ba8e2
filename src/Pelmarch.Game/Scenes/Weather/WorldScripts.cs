namespace Pelmarch.Game.Scenes.Weather;

/// <summary>The components that a world and a site name, such as Venus's rain and the dust storm.</summary>
public static class WorldScripts
{
    /// <summary>Call after the weather's set-up. An event colony has no site scripts, and a storyline needs no object.</summary>
    /// <param name="caller">Whom the log blames for a name that has no class.</param>
    public static void Attach(City city, string caller = nameof(WorldScripts))
    {
        var site = city.citySite.Info;
        Attach(site.world.Info.scriptsToLoad, $"[{caller}] Cannot find world script");
        if (!city.isLTE)
        {
            Attach(site.scriptsToLoad.Where(name => !CitySiteController.IsStoryline(name)), $"[{caller}] Cannot find citySite script");
        }
    }

    private static void Attach(IEnumerable<string> classNames, string complaint)
    {
        foreach (var name in classNames)
        {
            var host = new SceneObject(name);
            if (host.Add(name) is null)
            {
                Log.Error($"{complaint}: {name}");
                host.DestroyNow();
            }
        }
    }
}
