namespace Pelmarch.Platform;

/// <summary>Where the host puts this run's implementation of each outside service, and where its clients find it.</summary>
public static class OutsideServices
{
    private static readonly RunLocal<Dictionary<Type, object>> Provided = new(() => []);

    /// <summary>Replaces any earlier one.</summary>
    public static void Provide<T>(T service)
        where T : class => Provided.Value[typeof(T)] = service;

    /// <summary>Null when the host has none.</summary>
    public static T? Find<T>()
        where T : class => (T?)Provided.Value.GetValueOrDefault(typeof(T));

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
}
