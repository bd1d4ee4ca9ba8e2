namespace Pelmarch.Game.Screens.Resources;

/// <summary>A line of the table that breaks a figure down. One without a value opens a group.</summary>
internal sealed record SourceRow(LocalizedString Source, string? Value = null)
{
    /// <summary>The rows under their heading; nothing when there are none.</summary>
    public static SourceRow[] Group(string heading, IEnumerable<SourceRow> rows) => rows.ToArray() is [_, ..] all ? [new(heading), .. all] : [];

    /// <summary>A row for a signed amount; nothing when the amount is zero.</summary>
    public static SourceRow[] IfAny(LocalizedString source, double amount, string text = "{0}", string format = "N0") =>
        amount == 0 ? [] : [new(source, new LocalizedString(text, amount.ToDirectionalString(format)))];
}
