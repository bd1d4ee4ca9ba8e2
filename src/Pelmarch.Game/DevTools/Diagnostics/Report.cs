using System.Reflection;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>How the rendering reports write their lines and spell their values.</summary>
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
    public static void Write(IEnumerable<string> lines, string failurePrefix)
    {
        if (TryWrite(lines) is { } failure)
        {
            Log.Info(failurePrefix + failure.Message);
        }
    }

    /// <summary>A line for each public property.</summary>
    public static IEnumerable<string> Dump(object subject, string prefix) =>
        subject.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(property => $"{prefix}{property.Name}: {Text(property.GetValue(subject))}");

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
}
