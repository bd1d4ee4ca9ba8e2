using System.Text;
using QuorvelSDK.Model;

namespace QuorvelSDK.Utilities;

/// <summary>Builds descriptions line by line. A line ends with a single line feed on every system.</summary>
public static class Extensions_StringBuilder
{
    public static void AppendWithDelimiter(this StringBuilder builder, string append, string delimiter) =>
        builder.Append(builder.Length > 0 ? delimiter : "").Append(append);

    public static void AppendLocalizedLine(this StringBuilder builder, string append) =>
        builder.AppendLocalizedLine(new LocalizedString(append));

    public static void AppendLocalizedLine(this StringBuilder builder, LocalizedString append) =>
        builder.Append(append.ToString()).Append('\n');

    /// <summary>Appends the format filled with the signed value, such as "+4 hotel rooms".</summary>
    public static void AppendLocalizedLineIfNonZero(this StringBuilder builder, double value, string format)
    {
        if (value != 0)
        {
            builder.AppendLocalizedLine(new LocalizedString(format, value.ToDirectionalString()));
        }
    }

    /// <summary>Opens a blank line, unless one is open or the text is empty.</summary>
    public static void AppendSpacer(this StringBuilder builder)
    {
        if (builder.Length > 1 && builder[^2] != '\n')
        {
            builder.Append('\n');
        }
    }
}
