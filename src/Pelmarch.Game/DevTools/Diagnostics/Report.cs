using System.Reflection;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>
/// How the rendering reports write their lines and spell their values. The lines are fixed, so that logs can be compared:
/// a value that the renderer lacks is left empty, and an object that it lacks is "NULL".
/// </summary>
internal static class Report
{
    /// <summary>
    /// Logs the lines as one entry, since an entry for each would stall the frame. Those before a failure are kept,
    /// and the failure is returned.
    /// </summary>
    public static Exception? TryWrite(IEnumerable<string> lines)
    {
        var written = new List<string>();
        try
        {
            written.AddRange(lines);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
        finally
        {
            if (written.Count > 0)
            {
                Log.Info(string.Join('\n', written));
            }
        }
    }

    /// <summary>A failure adds a line of its message after the prefix.</summary>
    public static void Write(Func<IEnumerable<string>> lines, string failurePrefix)
    {
        if (TryWrite(Deferred(lines)) is { } failure)
        {
            Log.Info(failurePrefix + failure.Message);
        }
    }

    /// <summary>Puts off making the lines until they are written, so that a failure falls inside the guard.</summary>
    public static IEnumerable<string> Deferred(Func<IEnumerable<string>> lines)
    {
        foreach (var line in lines())
        {
            yield return line;
        }
    }

    /// <summary>The lines of values that the renderer lacks.</summary>
    public static IEnumerable<string> Absent(string prefix, params string[] labels) => labels.Select(label => $"{prefix}{label}: ");

    /// <summary>A line for each public property that can be read.</summary>
    public static IEnumerable<string> Dump(object subject, string prefix) =>
        from property in subject.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
        let value = TryRead(property, subject)
        where value is not null
        select $"{prefix}{property.Name}: {value}";

    public static string Text(object? value) => value switch
    {
        null => "NULL",
        Vector3 v => FormattableString.Invariant($"({v.X:F2}, {v.Y:F2}, {v.Z:F2})"),
        Color c => FormattableString.Invariant($"RGBA({c.R:F3}, {c.G:F3}, {c.B:F3}, {c.A:F3})"),
        Texture texture => $"{texture.Width}x{texture.Height}",
        _ => $"{value}",
    };

    /// <summary>Light in linear units, as a colour.</summary>
    public static string Rgb(Vector3 light) => Text(new Color(light.X, light.Y, light.Z));

    private static string? TryRead(PropertyInfo property, object subject)
    {
        try
        {
            return Text(property.GetValue(subject));
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }
}
