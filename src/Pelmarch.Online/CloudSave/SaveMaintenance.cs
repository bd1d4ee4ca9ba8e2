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
        var ended = AppData.instance.cityMetas.Values.Where(meta => meta.isLTE && meta.lteEndDate <= QVDateTime.UtcNow).ToList();
        foreach (var city in ended.Select(TryLoad).OfType<City>().Where(city => city.limitedTimeEvent.hasEnded))
        {
            Log.Error($"Unbricking LTE for city {city.id} because it has ended but the city is still in LTE mode");
            city.limitedTimeEvent.hasEnded = false;
            city.Save(saveAppData: false, force: true);
        }

        Log.Info("Done running unbrick events");
    }

    /// <summary>A colony whose file cannot be read is left as it is, so that it does not keep the others from their repair.</summary>
    private static City? TryLoad(CityMeta meta)
    {
        try
        {
            return City.Load(meta);
        }
        catch (Exception exception)
        {
            Log.Error($"[SaveMaintenance] Colony {meta.cityID} could not be read, so it is not repaired.\n{exception}");
            return null;
        }
    }
}
