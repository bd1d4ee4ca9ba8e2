namespace Pelmarch.Online.CloudSave;

/// <summary>Repairs made to the saves at every start.</summary>
public static class SaveMaintenance
{
    public static void Run()
    {
        if (AppData.instance.sandboxDebugDisableStartupMaintenance)
        {
            Log.Warning("Warning: Startup Maintenance was disabled in Sandbox Debug");
            return;
        }

        UnbrickLTEEvent();
    }

    /// <summary>An event colony that outlived its closing popup is shown that popup again, which is its only way out.</summary>
    private static void UnbrickLTEEvent()
    {
        Log.Info("Attempting to Unbrick any LTE Events..");
        var ended = AppData.instance.cityMetas.Values.Where(meta => meta.isLTE && meta.lteEndDate <= QVDateTime.UtcNow);
        foreach (var city in ended.Select(City.Load).Where(city => city.limitedTimeEvent.hasEnded).ToList())
        {
            Log.Error($"Unbricking LTE for city {city.id} because it has ended but the city is still in LTE mode");
            city.limitedTimeEvent.hasEnded = false;
            city.Save(saveAppData: false, force: true);
        }

        Log.Info("Done running unbrick events");
    }
}
