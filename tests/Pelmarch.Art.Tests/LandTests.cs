/*
 * Generates the city and region landscapes and checks their shape, their height data and that they
 * come out the same each time. The theories run for each name in Land.AssetNames, on a fresh
 * platform per test. Heights are read both from the raw data and from the placed terrain.
 */
using System.Numerics;
using Pelmarch.Art.Landscapes;

namespace Pelmarch.Art.Tests;

public sealed class LandTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public static TheoryData<string> Sites => [.. Land.AssetNames];

    public void Dispose() => platform.Dispose();

    [Theory]
    [MemberData(nameof(Sites))]
    public void A_city_is_a_plain_just_under_zero_with_relief_beyond(string site)
    {
        var terrain = Land.City(site, terrainYPosition: -511.88f).Place().Terrain;

        // The points spiral outward by 0.07 a step and stay at 1200 from about the 17,143rd on, so
        // the rim is sampled closely.
        var heights = Enumerable.Range(0, 20_000).Select(i => terrain.HeightAt(Kit.Modeller.Polar(i * 137.5f, MathF.Min(i * 0.07f, 1200))));

        Assert.Equal(new Vector3(-2048, -511.88f, -2048), terrain.Owner.Position);
        // A single distinct value means that the plain is exactly level.
        Assert.InRange(Assert.Single(heights.Distinct()), -0.011f, -0.009f);
        Assert.True(terrain.Shape.Heights.Highest - 511.88f > 50);
    }

    [Theory]
    [MemberData(nameof(Sites))]
    public void A_region_can_be_driven_wherever_missions_lie_and_is_sampled_from_the_same_bytes(string site)
    {
        const int side = 2048;
        var land = Land.Region(site);
        var (bytes, steepest) = (land.HeightBytes, 0);
        for (var cell = 0; cell < bytes.Length; cell++)
        {
            // A cell is 2 units wide, so this circle reaches 765 cells from the centre and the
            // neighbours below stay inside the grid.
            if (float.Hypot(cell % side - 1024, cell / side - 1024) * 2 <= 1530)
            {
                // Four of the eight neighbours suffice, as the opposite four are the same pairs
                // seen from the other cell.
                foreach (var step in (ReadOnlySpan<int>)[1, side - 1, side, side + 1])
                {
                    steepest = Math.Max(steepest, Math.Abs(bytes[cell] - bytes[cell + step]));
                }
            }
        }

        Assert.Equal(side * side, bytes.Length);
        Assert.InRange(steepest, 1, 4);
        // x 600 is column 600 / 2 + 1024 = 1324, and z -600 is row 724.
        Assert.Equal(bytes[1324 + 724 * side] / 255f * Land.RegionHeight, land.Place().Terrain.HeightAt(new Vector3(600, 0, -600)), 3);
    }

    [Fact]
    public void Land_that_is_generated_again_is_the_same()
    {
        var first = Land.Region("Moon_TranquilityBase");
        foreach (var site in Land.AssetNames.Take(4))
        {
            Land.City(site, 0);
        }

        var second = Land.Region("Moon_TranquilityBase");

        // Had the same object come back, comparing its bytes would prove nothing.
        Assert.NotSame(first, second);
        Assert.True(first.HeightBytes.AsSpan().SequenceEqual(second.HeightBytes));
    }
}
