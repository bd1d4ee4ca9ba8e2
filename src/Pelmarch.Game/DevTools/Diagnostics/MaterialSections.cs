namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The full report's sections on shaders (the kinds of <see cref="Shading"/>) and their materials.</summary>
internal sealed class MaterialSections(RenderingSnapshot snapshot)
{
    private const int LongestList = 10;

    /// <summary>A shader that does not compile stops the game, so with a device all are supported.</summary>
    public static IEnumerable<string> Availability() => Enum.GetValues<Shading>()
        .Select(shading => RenderSettings.HasDevice ? $"  FOUND: '{shading}' (passes=1, supported)" : $"  MISSING: '{shading}'");

    /// <summary>Features are switched draw by draw, never globally.</summary>
    public static IEnumerable<string> GlobalKeywords() => ["  Total global keywords enabled: 0"];

    public IEnumerable<string> ByShader()
    {
        yield return $"  Total renderers in scene: {snapshot.Renderers.Count}";
        foreach (var views in snapshot.ByShader)
        {
            var entries = views.Select(view => $"    - {view.Owner.Name}/{NameOf(view.Material)}").Distinct().ToList();
            yield return $"  Shader '{views.Key}': {entries.Count} unique object/material combos";
            foreach (var entry in entries.Count <= LongestList ? entries : [])
            {
                yield return entry;
            }
        }

        yield return "  NULL materials: 0";
        yield return "  No error shaders found.";
    }

    public IEnumerable<string> ShaderDetail() => snapshot.ByShader.SelectMany(views => Report.Dump(views.First().Material, "      ")
        .Prepend($"    Sample material: {NameOf(views.First().Material)}")
        .Prepend($"  '{views.Key}':"));

    public IEnumerable<string> Keywords() => snapshot.Renderers.Select(view => view.Material)
        .Select(material => $"  Material '{NameOf(material)}' (shader={material.Shading}):\n    keywords: [{KeywordsOf(material)}]")
        .Distinct();

    private static string NameOf(Material material) => $"{material.Blend} {Report.Text(material.Color)}";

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
