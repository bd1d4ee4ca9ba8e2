namespace QuorvelSDK.Utilities;

/// <summary>Colours from 8-bit channels and from hexadecimal text.</summary>
public static class ColorConstructor
{
    /// <summary>From "RRGGBB" or "RRGGBBAA", without a leading "#".</summary>
    public static Color Hex(string hexCode) => new(
        Hex_to_Dec01(hexCode[..2]),
        Hex_to_Dec01(hexCode[2..4]),
        Hex_to_Dec01(hexCode[4..6]),
        hexCode.Length >= 8 ? Hex_to_Dec01(hexCode[6..8]) : 1);

    public static Color ColorFrom255(float red, float green, float blue, float alpha = 255) =>
        new(red / 255, green / 255, blue / 255, alpha / 255);

    public static int Hex_to_Dec(string hex) => Convert.ToInt32(hex, 16);
    public static float Hex_to_Dec01(string hex) => Hex_to_Dec(hex) / 255f;
}
