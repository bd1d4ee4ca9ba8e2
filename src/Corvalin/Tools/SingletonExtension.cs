namespace Corvalin;

/// <summary>Gives a long-lived service exactly one instance per run.</summary>
public static class SingletonExtension
{
    public static T GetSingleton<T>()
        where T : new() => Slot<T>.Instance.Value;

    private static class Slot<T>
        where T : new()
    {
        public static readonly RunLocal<T> Instance = new(() => new T());
    }
}
