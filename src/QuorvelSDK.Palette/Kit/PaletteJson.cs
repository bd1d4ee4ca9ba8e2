using System.Text.Json.Nodes;

namespace QuorvelSDK.Palette.Kit;

/// <summary>A style file, whose keys are the names of the style's fields. A missing key reads as zero.</summary>
internal sealed class PaletteJson(string json)
{
    private readonly JsonNode? members = JsonNode.Parse(json);

    public string? Text(string key) => (string?)members?[key];

    public float Number(string key) => (float?)members?[key] ?? 0;

    /// <param name="channels">The names of the red, green, blue and alpha members.</param>
    public Color Color(string key, string channels = "xyzw")
    {
        return new Color(Channel(0), Channel(1), Channel(2), Channel(3));

        float Channel(int index) => (float?)members?[key]?[channels[index].ToString()] ?? 0;
    }
}
