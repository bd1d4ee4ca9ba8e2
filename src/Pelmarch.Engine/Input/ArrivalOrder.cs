namespace Pelmarch.Engine.Input;

/// <summary>
/// Puts a frame's input back in the order that it came, for a window that hands over its key presses, typed text and button
/// changes in separate queues but keeps a record of its events. Each queue keeps its own order. What the record does not
/// account for comes as the queues give it, button changes first, then keys, then text, so that nothing is ever lost; and
/// where a queue came full, the record stands in for what it had no room for.
/// </summary>
public static class ArrivalOrder
{
    /// <param name="record">
    /// Key presses, with the key and the text that each should give, keys let go, and button changes, in the order that they
    /// came. A key let go comes where the record has it.
    /// </param>
    /// <param name="buttonChanges">The button changes to report in this frame, each matched to the first like it in the record.</param>
    /// <param name="queueLength">How many key presses, and how many texts, the window keeps at most in a frame.</param>
    public static List<Arrival> Merge(
        IReadOnlyList<Arrival> record, IReadOnlyList<Key> keys, IReadOnlyList<string> texts, IReadOnlyList<Arrival> buttonChanges,
        int queueLength = int.MaxValue)
    {
        var (merged, unplaced) = (new List<Arrival>(), buttonChanges.ToList());
        var (key, text) = (0, 0);
        foreach (var arrival in record)
        {
            if (arrival.Button is not null)
            {
                if (unplaced.Remove(arrival))
                {
                    merged.Add(arrival);
                }

                continue;
            }

            if (!arrival.IsDown)
            {
                merged.Add(arrival);
                continue;
            }

            if (KeyOf(arrival, keys, ref key, queueLength) is { } pressed)
            {
                merged.Add(Arrival.KeyDown(pressed));
            }

            if (TextOf(arrival, texts, ref text, queueLength) is { } typed)
            {
                merged.Add(Arrival.Typed(typed));
            }
        }

        return [.. unplaced, .. merged, .. keys.Skip(key).Select(rest => Arrival.KeyDown(rest)), .. texts.Skip(text).Select(Arrival.Typed)];
    }

    /// <summary>The next key in the queue if the arrival made it; once a queue that came full runs out, the key that it names.</summary>
    private static Key? KeyOf(Arrival arrival, IReadOnlyList<Key> keys, ref int next, int queueLength) => next < keys.Count
        ? IsSameKey(arrival.Key, keys[next]) ? keys[next++] : null
        : keys.Count >= queueLength ? arrival.Key : null;

    /// <summary>The next text in the queue if the arrival typed it; once a queue that came full runs out, the text that it names.</summary>
    private static string? TextOf(Arrival arrival, IReadOnlyList<string> texts, ref int next, int queueLength) => next < texts.Count
        ? (arrival.Text ?? texts[next]) == texts[next] ? texts[next++] : null
        : texts.Count >= queueLength && arrival.Text is { Length: > 0 } ? arrival.Text : null;

    /// <summary>
    /// A layout moves the letters over the keys: the record may name a key for the letter it types and the queue for where it
    /// lies, so any key that types stands for any other.
    /// </summary>
    private static bool IsSameKey(Key? recorded, Key queued) =>
        recorded == queued || (recorded is { } key && IsTypingKey(key) && IsTypingKey(queued));

    private static bool IsTypingKey(Key key) => key is Key.Space or Key.Minus or Key.Equal or >= Key.A and <= Key.Z;
}
