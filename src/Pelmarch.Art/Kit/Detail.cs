namespace Pelmarch.Art.Kit;

/// <summary>How finely shapes are cut into triangles.</summary>
internal readonly record struct Detail(bool IsFar)
{
    private const float LeastFarGirth = 0.62f, LeastFarGlowingGirth = 0.3f;

    public static Detail Near => new(false);
    public static Detail Far => new(true);

    public int Sides(float radius) => radius switch
    {
        < 0.45f => IsFar ? 3 : 5,
        < 1.3f => IsFar ? 4 : 8,
        < 3.5f => IsFar ? 6 : 12,
        < 8 => IsFar ? 8 : 18,
        < 20 => IsFar ? 12 : 24,
        _ => IsFar ? 18 : 36,
    };

    /// <summary>The number of straight steps that follow an arc.</summary>
    public int Steps(float radius, float degrees) => Math.Max(1, (int)MathF.Ceiling(Sides(radius) * MathF.Abs(degrees) / 360));

    public bool Shows(Solid solid) => !IsFar || solid.Girth >= (solid.Paint.Emission >= 1 ? LeastFarGlowingGirth : LeastFarGirth);
}
