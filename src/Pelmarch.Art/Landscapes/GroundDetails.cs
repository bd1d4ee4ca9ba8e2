/*
 * Generates the repeating height and brightness tiles that are laid over a site's ground. Each set
 * is lazy, so its tiles are computed at the first use of its value and then kept. A set runs from
 * a broad tile through a middle one to the grit, which all sets share. The surface functions take
 * a position from 0 to 1 across the tile and must give matching values at opposite edges, so their
 * noise is given a whole-number period equal to its scale.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes;

/// <summary>The tiles that give each kind of ground its grain, from dunes and craters down to grit.</summary>
internal static class GroundDetails
{
    /// <summary>
    /// The arguments are resolution, size and surface. No size in a set is a multiple of another,
    /// so the repeats do not line up.
    /// </summary>
    public static Lazy<GroundDetail[]> Desert { get; } = new(() => [Tile(512, 830, DuneField), Tile(512, 151, RippledSand), Grit]);
    public static Lazy<GroundDetail[]> Regolith { get; } = new(() => [Tile(512, 910, CraterField), Tile(512, 173, Pocks), Grit]);
    public static Lazy<GroundDetail[]> Basalt { get; } = new(() => [Tile(512, 790, LavaFlows), Tile(512, 149, Plates), Grit]);
    public static Lazy<GroundDetail[]> Scarred { get; } = new(() => [Tile(512, 1010, Scarps), Tile(512, 139, Pocks), Grit]);

    private static GroundDetail Grit => field ??= Tile(256, 27, uv =>
    {
        // The larger of the two layers counts, not their sum, so pebbles that overlap do not pile
        // up.
        var pebbles = MathF.Max(Stones(uv, 22, 0.16f, seed: 4), Stones(uv, 47, 0.25f, seed: 5) * 0.6f);
        return (0.045f * Tiled(uv, 8, 5, seed: 3) + 0.08f * pebbles, 1 + 0.035f * Tiled(uv, 16, 4, seed: 6, gain: 0.9f) - 0.13f * pebbles);
    });

    private static GroundDetail Tile(int resolution, float size, Func<Vector2, (float Height, float Brightness)> surfaceAt) =>
        GroundDetail.Generate(resolution, size, surfaceAt);

    private static (float, float) DuneField(Vector2 uv)
    {
        var sandy = SmoothStep(-0.05f, 0.45f, Tiled(uv, 3, 3, seed: 11));
        // Crossing the tile adds exactly 14 or 9 to the phase. Keep both factors whole, or the
        // dunes would break at the edges.
        var dune = Dune(14 * uv.X + 9 * uv.Y + 0.75f * Tiled(uv, 7, 2, seed: 12, gain: 0.35f));
        var crust = Tiled(uv, 7, 6, seed: 13, gain: 0.56f);
        // Counts the thresholds that the crust has passed, from 0 to 2, which makes flat steps
        // with short slopes between them.
        var ledges = SmoothStep(0.1f, 0.2f, crust) + SmoothStep(0.45f, 0.52f, crust);
        var height = float.Lerp(2.2f * crust + 0.55f * ledges, 5 * dune, sandy);
        return (height, float.Lerp(0.95f + 0.06f * ledges + 0.07f * Tiled(uv, 24, 4, seed: 14, gain: 0.8f), 0.96f + 0.13f * dune, sandy));
    }

    private static (float, float) RippledSand(Vector2 uv)
    {
        var cover = Tiled(uv, 3, 6, seed: 21, gain: 0.58f);
        var sandy = SmoothStep(0, 0.5f, cover);
        var ripple = sandy * Dune(15 * uv.X + 36 * uv.Y + 1.3f * Tiled(uv, 9, 2, seed: 22, gain: 0.4f));
        var (nearest, second, shade) = Cells(uv * 27 + new Vector2(0.25f * Tiled(uv, 30, 2, seed: 27)), seed: 28, period: 27);
        // The gap second - nearest is 0 on the border of two cells, which leaves joints between
        // slabs. Sand cover is subtracted from it and so buries them; shade is constant within a
        // cell, so slabs go under one by one and not along a smooth line.
        var slab = SmoothStep(0.06f, 0.16f, second - nearest - 0.9f * SmoothStep(-0.75f, -0.1f, cover + 0.3f * shade));
        // The edges are given high to low, so this fades out as cover rises: gravel lies only
        // where there is little sand and no slab.
        var gravel = Stones(uv, 75, 0.3f, seed: 23) * SmoothStep(0.15f, -0.3f, cover) * (1 - slab);
        var height = 0.2f * ripple + 0.36f * Tiled(uv, 7, 5, seed: 25, gain: 0.56f) * (1 - 0.7f * sandy) + 0.25f * gravel + 0.26f * slab;
        var brightness = 0.97f + 0.05f * sandy + 0.05f * ripple + slab * (0.06f + 0.1f * shade) - 0.28f * gravel;
        return (height, brightness + 0.045f * Tiled(uv, 12, 5, seed: 26, gain: 0.85f));
    }

    private static (float, float) CraterField(Vector2 uv)
    {
        var (height, ejecta) = Craters(uv * 4, 7, 0.42f, seed: 31, period: 4);
        // Turns crater heights from cells into the tile's units: 910 / 4 is the width of one cell.
        // The 910 must match the size given in Regolith.
        return (height * 910 / 4 + 2.2f * Tiled(uv, 7, 5, seed: 32), 1 + 0.2f * ejecta + 0.045f * Tiled(uv, 12, 5, seed: 33, gain: 0.75f));
    }

    private static (float, float) Pocks(Vector2 uv)
    {
        // Serves two tiles, of sizes 173 and 139, with one height factor of 30 for both.
        var (height, ejecta) = Craters(uv * 6, 6, 0.4f, seed: 41, period: 6);
        var gravel = Stones(uv, 70, 0.1f, seed: 44);
        return (
            height * 30 + 0.4f * Tiled(uv, 8, 5, seed: 42) + 0.2f * gravel,
            1 + 0.2f * ejecta + 0.05f * Tiled(uv, 10, 5, seed: 43, gain: 0.8f) - 0.1f * gravel);
    }

    private static (float, float) LavaFlows(Vector2 uv)
    {
        var flow = Tiled(uv, 4, 6, seed: 51, gain: 0.52f);
        // Each threshold passed adds a sheet. A flow of 0.2 is past two of them, so the ground
        // rises by 2.6 and darkens by 0.24.
        var sheets = SmoothStep(-0.32f, -0.26f, flow) + SmoothStep(0.05f, 0.1f, flow) + SmoothStep(0.42f, 0.47f, flow);
        var ropes = Dune(flow * 9) * SmoothStep(0, 0.5f, Tiled(uv, 5, 2, seed: 52));
        return (1.3f * sheets + 0.35f * ropes + 2 * flow, 1.17f - 0.12f * sheets + 0.08f * Tiled(uv, 16, 4, seed: 53, gain: 0.8f));
    }

    private static (float, float) Plates(Vector2 uv)
    {
        // Plates and chips both use the bent position, so their cracks curve together. The bending
        // noise is itself periodic, which keeps the edges matching.
        var bent = uv + 0.011f * new Vector2(Tiled(uv, 14, 3, seed: 61), Tiled(uv, 14, 3, seed: 62));
        var bare = SmoothStep(-0.55f, 0.15f, Tiled(uv, 3, 3, seed: 63));
        var (nearest, second, shade) = Cells(bent * 11, seed: 64, period: 11);
        var chips = Cells(bent * 31, seed: 65, period: 31);
        // Full strength on the border between plates and none beyond a gap of 0.09. The finer
        // cracks between chips reach at most half of that, and vary from plate to plate with
        // shade.
        var crack = bare * MathF.Max(SmoothStep(0.09f, 0.01f, second - nearest), 0.5f * shade * SmoothStep(0.12f, 0, chips.Second - chips.Nearest));
        var height = bare * 0.3f * shade * SmoothStep(0, 0.12f, second - nearest) - 0.22f * crack + 0.14f * Tiled(uv, 12, 4, seed: 66);
        return (height, 1.1f + bare * (0.26f * shade - 0.2f + 0.08f * (chips.Hash - 0.5f)) - 0.4f * crack);
    }

    private static (float, float) Scarps(Vector2 uv)
    {
        var (height, ejecta) = Craters(uv * 5, 7, 0.36f, seed: 71, period: 5);
        var fault = Tiled(uv, 4, 6, seed: 72, gain: 0.55f);
        var scarps = SmoothStep(0.05f, 0.35f, fault);
        // 1010 / 5 is the width of a crater cell, and 1010 must match the size given in Scarred.
        return (
            height * 1010 / 5 + 1.8f * scarps + 2.2f * Tiled(uv, 8, 5, seed: 73),
            0.96f + 0.3f * ejecta + 0.08f * scarps + 0.05f * Tiled(uv, 12, 5, seed: 74, gain: 0.75f));
    }

    /// <summary>Scattered bumps from 0 to 1, in that share of a grid's cells.</summary>
    private static float Stones(Vector2 uv, int cells, float share, int seed)
    {
        var (distance, _, chance) = Cells(uv * cells, seed, cells);
        // The radius grows with chance, from 0.14 to 0.34 of a cell: a share of 0.3 and a chance
        // of 0.15 give 0.24. A share of 0 never gets as far as the division.
        return chance < share ? SmoothStep(0.14f + 0.2f * chance / share, 0.06f, distance) : 0;
    }

    private static float Tiled(Vector2 uv, int features, int octaves, int seed, float gain = 0.5f) =>
        Fractal(uv * features, octaves, seed, features, gain);
}
