/*
 * Queues log entries as they come and turns them into coloured labels only while the window is
 * open. Keep runs on the thread that logs and touches only the queue. OnUpdate reads that queue,
 * reddens the button and hands over to ShowNewEntries, which empties it into the list.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Pelmarch.Game.DevTools.Sandbox;

/// <summary>A button, red once an error is logged, that opens the newest entries of the log.</summary>
internal sealed partial class DebugConsole : View
{
    private const int Capacity = 100;
    private const int LongestLine = 300;

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> unshown = new();
    private readonly Button opener;
    private readonly Image window;
    private readonly ScrollView lines;

    public DebugConsole() => Root = Layers(
        Surface(Skin.Window,
            Row(Title("Console").Grow(), SecondaryButton("Clear", Clear).Compact(), IconButton("Close", Glyph.Close, Toggle)),
            Scroll().Gap(2).Grow().Out(out lines)).Pad(12).Height(300).Dock(Anchor.Bottom, 28, 28).Hidden().Out(out window),
        IconButton("Console", Glyph.Console, Toggle, 24).At(Anchor.BottomRight, 2, 2).Out(out opener));

    protected override void OnCreate()
    {
        Log.Written += Keep;
        WhenDestroyed(() => Log.Written -= Keep);
    }

    protected override void OnUpdate()
    {
        // Checked before ShowNewEntries, which empties the queue and with it the sign of an error.
        if (unshown.Any(entry => entry.IsError))
        {
            opener.Styled(ButtonStyle.Danger);
        }

        if (window.IsActive && !unshown.IsEmpty)
        {
            ShowNewEntries();
        }
    }

    private static Label Line(LogEntry entry) => Caption(null)
        .Tint(entry.IsError ? Colors.Bad : entry.Level == LogLevel.Warning ? Colors.Warning : Colors.TextSoft)
        .Configured(label => (label.IsRich, label.Text) = (false, $"{entry.UtcTime:HH:mm:ss}  {Headline(entry.Message)}"));

    /// <summary>
    /// Colour tags go before the cut, so they do not count towards the 300 characters. A
    /// colour-tagged "Failed" with a stack trace below it becomes plain "Failed".
    /// </summary>
    private static string Headline(string message) =>
        string.Concat(ColorTag().Replace(message.Split('\n', 2)[0], "").Take(LongestLine));

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();

    private void Keep(LogEntry entry)
    {
        unshown.Enqueue(entry);
        // The 101st waiting entry pushes out the oldest.
        if (unshown.Count > Capacity)
        {
            unshown.TryDequeue(out _);
        }
    }

    private void ShowNewEntries()
    {
        // Read before appending, which moves the bottom; a reader who has scrolled up stays there.
        var wasAtBottom = lines.Offset.Y >= lines.Range.Y;
        while (unshown.TryDequeue(out var entry))
        {
            lines.Content.Append(Line(entry));
        }

        // With 130 rows the oldest 30 go. ToList copies them first, since destroying changes the
        // children being walked.
        lines.Content.Children.SkipLast(Capacity).ToList().ForEach(line => line.DestroyNow());
        if (wasAtBottom)
        {
            lines.ScrollToBottom();
        }
    }

    private void Toggle() => window.SetActive(!window.IsActive);

    private void Clear()
    {
        lines.Content.DestroyChildrenNow();
        opener.Styled(ButtonStyle.Secondary);
    }
}
