namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>A head's shape. All share one skull, 36 wide, so that any hair or hat fits; the bust then scales the whole head.</summary>
internal sealed record Face(string Jaw, string Nose, float EyeGap, float BrowWeight, float Scale)
{
    private const string SmallNose = "M48 53q2 1.6 4 0";
    private const string WideNose = "M46.6 52.4q3.4 3 6.8 0";
    private const string LongNose = "M50.6 46l1.8 6.4q-1.4 1.4-3.6 1";

    public static Face Oval { get; } = new("Q68 58 60 65Q50 73 40 65Q32 58 32 44", SmallNose, 7.8f, 1.4f, 1);
    public static Face Heart { get; } = new("Q67 56 57 65Q50 71 43 65Q33 56 32 44", SmallNose, 8.2f, 1.2f, 1.02f);
    public static Face Round { get; } = new("Q71 58 62 65Q50 72 38 65Q29 58 32 44", WideNose, 8.4f, 1.5f, 1.04f);
    public static Face Square { get; } = new("L67.5 58Q66 64 58 69H42Q34 64 32.5 58L32 44", WideNose, 8, 2.4f, 1.03f);
    public static Face Narrow { get; } = new("Q67 60 58 69Q50 75 42 69Q33 60 32 44", LongNose, 7.2f, 2, 0.97f);

    public string Outline => $"M32 44V37a18 19 0 0 1 36 0V44{Jaw}Z";
}
