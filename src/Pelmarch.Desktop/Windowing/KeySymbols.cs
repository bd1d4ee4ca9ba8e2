using System.Text;
using Pelmarch.Engine.Input;

namespace Pelmarch.Desktop.Windowing;

/// <summary>What an X key press is to the engine: the key it names, and the text it types as the window's toolkit sees it.</summary>
internal static class KeySymbols
{
    private const ulong UnicodeSymbols = 0x0100_0000;
    private const ulong FunctionSymbols = 0xFE00;

    private static readonly Dictionary<ulong, Key> Named = new()
    {
        [0xFF1B] = Key.Escape, [0xFF0D] = Key.Enter, [0xFF8D] = Key.Enter, [0xFF09] = Key.Tab, [0xFF08] = Key.Backspace,
        [0xFFFF] = Key.Delete, [0xFF50] = Key.Home, [0xFF51] = Key.Left, [0xFF52] = Key.Up, [0xFF53] = Key.Right,
        [0xFF54] = Key.Down, [0xFF55] = Key.PageUp, [0xFF56] = Key.PageDown, [0xFF57] = Key.End,
        [0xFFE1] = Key.Shift, [0xFFE2] = Key.Shift, [0xFFE3] = Key.Control, [0xFFE4] = Key.Control,
        [0xFFE9] = Key.Alt, [0xFFEA] = Key.Alt, [0xFE03] = Key.Alt,
        [' '] = Key.Space, ['-'] = Key.Minus, ['='] = Key.Equal,
    };

    /// <param name="unshifted">The symbol of the key itself, which names it.</param>
    /// <param name="typed">The symbol with the modifiers held, which says what it types.</param>
    /// <param name="looked">The text that Xlib makes of it, which is how the keypad types.</param>
    public static Arrival KeyDown(ulong unshifted, ulong typed, ReadOnlySpan<byte> looked, bool isControlOrAltHeld) =>
        Arrival.KeyDown(KeyOf(unshifted), isControlOrAltHeld ? "" : TextOf(typed, looked));

    /// <summary>Shift, Control or Alt, whose letting go changes what the keys after it do.</summary>
    public static Key? ModifierOf(ulong unshifted) => KeyOf(unshifted) is (Key.Shift or Key.Control or Key.Alt) and var key ? key : null;

    private static Key? KeyOf(ulong symbol) => symbol switch
    {
        >= 'a' and <= 'z' => Key.A + (int)(symbol - 'a'),
        >= 0xFFBE and <= 0xFFC9 => Key.F1 + (int)(symbol - 0xFFBE),
        _ => Named.TryGetValue(symbol, out var key) ? key : null,
    };

    /// <summary>
    /// Latin-1 and Unicode symbols are their own characters; the other symbols of the function keys type only on the keypad,
    /// control characters never. The older symbols of other scripts type a character that is not named here: null.
    /// </summary>
    private static string? TextOf(ulong symbol, ReadOnlySpan<byte> looked) => symbol switch
    {
        >= 0x20 and <= 0x7E or >= 0xA0 and <= 0xFF => $"{(char)symbol}",
        > UnicodeSymbols and <= UnicodeSymbols + 0x10_FFFF => Rune.TryCreate((int)(symbol - UnicodeSymbols), out var rune)
            && !Rune.IsControl(rune) ? rune.ToString() : "",
        >= FunctionSymbols and <= 0xFFFF when looked.Length > 0 && !looked.ContainsAnyExceptInRange((byte)0x20, (byte)0x7E) =>
            Encoding.ASCII.GetString(looked),
        0 or >= FunctionSymbols => "",
        _ => null,
    };
}
