namespace Pelmarch.Art.Audio;

/// <summary>An ambient piece: a round of chords and a tune over it, in MIDI notes.</summary>
/// <param name="Chords">One to a bar, each starting with its bass.</param>
/// <param name="Tune">For each bar, four beats; 0 is a rest.</param>
internal sealed record Score(string Title, float BarSeconds, int[][] Chords, int[][] Tune)
{
    /// <summary>How often the chords go round.</summary>
    public const int Rounds = 5;

    /// <summary>The time left for the last chord to die away.</summary>
    public const float TailSeconds = 8;

    public static IReadOnlyList<Score> All { get; } =
    [
        new("First Light", BarSeconds: 8,
            Chords: [[38, 57, 62, 64, 66], [35, 54, 57, 62, 66], [43, 55, 59, 62, 66], [45, 57, 59, 64, 69]],
            Tune: [[78, 0, 76, 81], [78, 0, 0, 74], [71, 74, 78, 0], [76, 0, 0, 0]]),
        new("Long Shadows", BarSeconds: 9,
            Chords: [[45, 57, 60, 64, 71], [41, 57, 60, 64, 67], [36, 55, 60, 62, 64], [40, 55, 59, 62, 67]],
            Tune: [[76, 0, 72, 71], [69, 0, 0, 72], [74, 76, 79, 0], [71, 0, 0, 0]]),
        new("A Blue Dot", BarSeconds: 7,
            Chords: [[39, 55, 58, 62, 65], [39, 57, 60, 65, 69], [43, 55, 58, 62, 65], [36, 55, 58, 63, 67], [46, 53, 58, 60, 62]],
            Tune: [[74, 0, 79, 0], [81, 0, 77, 0], [74, 77, 70, 0], [75, 0, 74, 72], [70, 0, 0, 0]]),
    ];

    public float Seconds => Rounds * Chords.Length * BarSeconds + TailSeconds;
}
