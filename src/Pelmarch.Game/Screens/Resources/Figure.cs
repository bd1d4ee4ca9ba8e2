namespace Pelmarch.Game.Screens.Resources;

/// <summary>A headline of the resource overview: a format whose first line is the figure, and whose second says what it counts.</summary>
internal static class Figure
{
    public const int TicksPerMinute = 60;

    public static LocalizedString Of(string figure, string caption, params object[] values) =>
        new($"<b>{figure}</b>\n<color=#E0E0E0>{caption}</color>", values);

    /// <summary>A figure per tick as one per minute, with its sign.</summary>
    public static string PerMinute(double perTick) => (perTick * TicksPerMinute).ToDirectionalString();
}
