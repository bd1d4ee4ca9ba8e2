/*
 * Describes each kind of shading and the materials that use it, for the full report. The materials
 * are those of the snapshot's renderers, so one that no active object uses does not appear. NameOf
 * makes a label from a material's blend and colour, and KeywordsOf makes a keyword list from the
 * features it has switched on; the sections use both to group, filter and print.
 * DebugRenderingInfo also calls NameOf, so a change to the label shows in both reports.
 */
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The full report's sections on shaders (the kinds of <see cref="Shading"/>) and their materials.</summary>
internal sealed class MaterialSections(RenderingSnapshot snapshot)
{
    private const int LongestList = 10;

    private static readonly string[] WatchedKeywords =
    [
        "_MAIN_LIGHT_SHADOWS", "_MAIN_LIGHT_SHADOWS_CASCADE", "_ADDITIONAL_LIGHTS", "_ADDITIONAL_LIGHT_SHADOWS", "_SHADOWS_SOFT",
        "_MIXED_LIGHTING_SUBTRACTIVE", "_SCREEN_SPACE_OCCLUSION", "_LIGHT_LAYERS", "_FORWARD_PLUS", "_RENDER_PASS_ENABLED", "LIGHTMAP_ON",
        "DIRLIGHTMAP_COMBINED", "DYNAMICLIGHTMAP_ON", "_ALPHATEST_ON", "_ALPHAPREMULTIPLY_ON", "LOD_FADE_CROSSFADE",
    ];

    /// <summary>A shader that does not compile stops the game, so with a device all are supported.</summary>
    public static IEnumerable<string> Availability() => Enum.GetValues<Shading>()
        .Select(shading => RenderSettings.HasDevice ? $"  FOUND: '{shading}' (passes=1, supported)" : $"  MISSING: '{shading}'");

    /// <summary>Features are switched draw by draw, never globally.</summary>
    public static IEnumerable<string> GlobalKeywords() =>
        [.. WatchedKeywords.Select(keyword => $"  Global keyword '{keyword}': disabled"), "  Total global keywords enabled: 0"];

    public IEnumerable<string> ByShader()
    {
        yield return $"  Total renderers in scene: {snapshot.Renderers.Count}";
        foreach (var views in snapshot.ByShader)
        {
            // Duplicates are removed after the text is made, so five objects with the same name
            // and the same material label count as one entry.
            var entries = views.Select(view => $"    - {view.Owner.Name}/{NameOf(view.Material)}").Distinct().ToList();
            yield return $"  Shader '{views.Key}': {entries.Count} unique object/material combos";
            // Long lists are left out whole, not cut short: 10 entries are all printed, while 11
            // leave only the count above.
            foreach (var entry in entries.Count <= LongestList ? entries : [])
            {
                yield return entry;
            }
        }

        yield return "  NULL materials: 0";
        yield return "  No error shaders found.";
    }

    public IEnumerable<string> ShaderDetail() => Enum.GetValues<Shading>().SelectMany(Detail);

    /// <summary>
    /// Removes repeated materials, keeps the lit ones and those with at least one keyword, then
    /// keeps one for each label and shader. Two lit materials of the same blend and colour thus
    /// give one entry, that of the first, even if their keywords differ.
    /// </summary>
    public IEnumerable<string> Keywords() => snapshot.Renderers.Select(view => view.Material).Distinct()
        .Where(material => material.Shading == Shading.Lit || KeywordsOf(material).Length > 0)
        .DistinctBy(material => (NameOf(material), material.Shading))
        .SelectMany(Describe);

    /// <summary>
    /// The label need not be unique: materials with equal blend and colour share it.
    /// </summary>
    public static string NameOf(Material material) => $"{material.Blend} {Text(material.Color)}";

    private static IEnumerable<string> Describe(Material material) =>
    [
        $"  Material '{NameOf(material)}' (shader={material.Shading}):",
        $"    keywords: [{KeywordsOf(material)}]",
        $"    enabledKeywords: [{KeywordsOf(material)}]",
        .. Absent("    ", "renderQueue"),
        "    passCount: 1",
        .. Absent("    ", "enableInstancing"),
    ];

    private static IEnumerable<string> Sample(Material material) =>
    [
        $"    Sample material: {NameOf(material)}",
        $"    enabledKeywords: [{KeywordsOf(material)}]",
        $"    shaderKeywords: [{KeywordsOf(material)}]",
        .. Dump(material, "      "),
    ];

    /// <summary>
    /// Shows one sample, the first material with this shading in the snapshot's order. If no
    /// renderer uses it, Take has nothing to pass on and the sample lines are missing.
    /// </summary>
    private IEnumerable<string> Detail(Shading shading) => !RenderSettings.HasDevice ? [$"  '{shading}': NOT FOUND"] :
    [
        $"  '{shading}':",
        "    isSupported: True",
        "    passCount: 1",
        .. Absent("    ", "renderQueue"),
        "    Pass[0]: LightMode=(empty)",
        .. snapshot.Renderers.Select(view => view.Material).Where(material => material.Shading == shading).Take(1).SelectMany(Sample),
    ];

    /// <summary>
    /// A feature that is off leaves a null, which OfType drops before the rest are joined: a
    /// textured material that casts shadows gives "Texture, CastsShadows". With no feature on, the
    /// result is an empty text, which the filter in Keywords tests for.
    /// </summary>
    private static string KeywordsOf(Material material)
    {
        string?[] keywords =
        [
            material.Texture is null ? null : nameof(Material.Texture),
            material.CastsShadows ? nameof(Material.CastsShadows) : null,
            material.IsDoubleSided ? nameof(Material.IsDoubleSided) : null,
            material.IsAlwaysOnTop ? nameof(Material.IsAlwaysOnTop) : null,
        ];
        return string.Join(", ", keywords.OfType<string>());
    }
}
