namespace Pelmarch.Engine.Input;

/// <summary>
/// Puts a frame's input back in the order that it came, for a window that hands over its key presses, typed text and button
/// changes in separate queues but keeps a record of its events. Each queue keeps its own order. What the record does not
/// account for comes as the queues give it, button changes first, then keys, then text, so that nothing is ever lost.
/// </summary>
public static class ArrivalOrder
{
    /// <param name="record">Key presses and button changes in the order that they came; the key and the text it expects of each.</param>
    /// <param name="buttonChanges">The button changes to report in this frame, each matched to the first like it in the record.</param>
    public static List<Arrival> Merge(
        IReadOnlyList<Arrival> record, IReadOnlyList<Key> keys, IReadOnlyList<string> texts, IReadOnlyList<Arrival> buttonChanges)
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

            if (key < keys.Count && IsSameKey(arrival.Key, keys[key]))
            {
                merged.Add(Arrival.KeyDown(keys[key++]));
            }

            if (text < texts.Count && (arrival.Text ?? texts[text]) == texts[text])
            {
                merged.Add(Arrival.Typed(texts[text++]));
            }
        }

        return [.. unplaced, .. merged, .. keys.Skip(key).Select(rest => Arrival.KeyDown(rest)), .. texts.Skip(text).Select(Arrival.Typed)];
    }

    /// <summary>Keys that type are told apart by no name: a layout names one for the letter it types, a window for where it lies.</summary>
    private static bool IsSameKey(Key? recorded, Key queued) =>
        recorded == queued || (recorded is { } key && IsTypingKey(key) && IsTypingKey(queued));

    private static bool IsTypingKey(Key key) => key is Key.Space or Key.Minus or Key.Equal or >= Key.A and <= Key.Z;
}
