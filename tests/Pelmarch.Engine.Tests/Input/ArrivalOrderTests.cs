/*
 * Checks that ArrivalOrder.Merge joins one frame's separate queues of keys, texts and clicks into
 * a single sequence, led by a record of the order they arrived in. Tests build the record with
 * Down and Typing and the text queue with Texts, then flatten the merged result with Show, so one
 * expected string checks both order and content.
 */
using Pelmarch.Engine.Input;

namespace Pelmarch.Engine.Tests.Input;

public sealed class ArrivalOrderTests
{
    private static readonly Arrival LeftDown = Arrival.ButtonDown(MouseButton.Left);

    [Fact]
    public void KeysTextAndClicksOfOneFrameComeInTheOrderThatTheyArrived()
    {
        Arrival[] record =
        [
            Down(Key.Shift), .. Typing("O"), Arrival.KeyUp(Key.Shift), .. Typing("lymp7"), Down(Key.Enter), .. Typing("ab"),
            Down(Key.Backspace), LeftDown,
        ];
        // Shift's release and the 7 have no entry here: the release comes out of the record alone,
        // and the 7 reaches the result as text.
        Key[] keys = [Key.Shift, Key.O, Key.L, Key.Y, Key.M, Key.P, Key.Enter, Key.A, Key.B, Key.Backspace];

        var merged = ArrivalOrder.Merge(record, keys, Texts("Olymp7ab"), [Arrival.ButtonUp(MouseButton.Left), LeftDown]);

        Assert.Equal("(Left up)<Shift><O>O<Shift up><L>l<Y>y<M>m<P>p7<Enter><A>a<B>b<Backspace>(Left down)", Show(merged));
    }

    /// <summary>A layout that puts other letters on the keys, as the window names them by where they lie.</summary>
    [Fact]
    public void LettersMatchTheirKeysWhateverTheLayoutNamesThem()
    {
        // The record says A then Q while the queue says Q then A. Presses are paired by position,
        // so the queue's name wins and the text stays with its press.
        var merged = ArrivalOrder.Merge([.. Typing("aq"), Down(Key.Enter)], [Key.Q, Key.A, Key.Enter], Texts("aq"), []);

        Assert.Equal("<Q>a<A>q<Enter>", Show(merged));
    }

    /// <summary>
    /// With nothing recorded, the click leads, then the keys, then the texts. With one entry
    /// recorded, only A is joined to its letter, and Enter, B and b follow in queue order.
    /// </summary>
    [Theory]
    [InlineData("no record, as on other systems", 0, "(Left down)<A><Enter><B>ab")]
    [InlineData("the rest came after the record was read", 1, "(Left down)<A>a<Enter><B>b")]
    [InlineData("all of it recorded", 4, "<A>a<Enter>(Left down)<B>b")]
    public void WhatTheRecordDoesNotAccountForComesAsTheQueuesGiveIt(string why, int recorded, string expected)
    {
        Arrival[] record = [.. Typing("a"), Down(Key.Enter), LeftDown, .. Typing("b")];

        var merged = ArrivalOrder.Merge(record[..recorded], [Key.A, Key.Enter, Key.B], Texts("ab"), [LeftDown]);

        Assert.True(expected == Show(merged), why);
    }

    [Fact]
    public void AutoRepeatAndComposedCharactersLoseNothing()
    {
        // A held key repeats its letter without a press, and may take the next letter's, which types nothing of itself.
        // A dead key types nothing, and the letter after it types another.
        Arrival[] record = [.. Typing("xx"), Down(null), .. Typing("e"), Down(Key.Enter), Arrival.KeyDown(null, null)];

        var merged = ArrivalOrder.Merge(record, [Key.X, Key.E, Key.Enter], Texts("xxéя"), []);

        Assert.Equal("<X>x<E>x<Enter>éя", Show(merged));
    }

    [Fact]
    public void WhatAFullQueueHadNoRoomForIsTakenFromTheRecord()
    {
        // Keys and texts both stop at the limit of three, so the presses of C and D and the text d
        // exist only in the record.
        Arrival[] record = [.. Typing("ab"), Down(Key.Enter), .. Typing("cd")];

        var merged = ArrivalOrder.Merge(record, [Key.A, Key.B, Key.Enter], Texts("abc"), [], queueLength: 3);

        Assert.Equal("<A>a<B>b<Enter><C>c<D>d", Show(merged));
    }

    private static Arrival Down(Key? key) => Arrival.KeyDown(key);

    /// <summary>Letters name their keys; digits name none that the game listens to.</summary>
    private static IEnumerable<Arrival> Typing(string letters) =>
        letters.Select(letter => Arrival.KeyDown(char.IsAsciiLetter(letter) ? Enum.Parse<Key>($"{char.ToUpperInvariant(letter)}") : null,
            $"{letter}"));

    private static string[] Texts(string letters) => [.. letters.Select(letter => $"{letter}")];

    /// <summary>
    /// The order of the arms matters: a release must be tried before the general key arm. A key
    /// prints without its text, so "&lt;A&gt;a" proves that Merge gave two separate inputs.
    /// </summary>
    private static string Show(IEnumerable<Arrival> merged) => string.Concat(merged.Select(input => input switch
    {
        { Button: { } button } => $"({button} {(input.IsDown ? "down" : "up")})",
        { Key: { } key, IsDown: false } => $"<{key} up>",
        { Key: { } key } => $"<{key}>",
        _ => input.Text,
    }));
}
