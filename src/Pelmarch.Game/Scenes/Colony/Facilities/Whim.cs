namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Chance for what is only seen, which must not use up the draws that the game's rules make.</summary>
internal static class Whim
{
    private static readonly RunLocal<RandomSource> Source = new(() => new RandomSource(2));

    public static float Range(float min, float max) => Source.Value.Range(min, max);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Value.Range(min, max);

    public static T OneOf<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public static IEnumerable<T> InAnyOrder<T>(IEnumerable<T> items) => items.OrderBy(_ => Source.Value.Value);
}
