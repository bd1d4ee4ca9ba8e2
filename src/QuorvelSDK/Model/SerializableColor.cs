/*
 * Converts implicitly to and from Color, channel by channel and without clamping, so either type
 * can be assigned to the other without a cast.
 */
namespace QuorvelSDK.Model;

/// <summary>A storable copy of a colour.</summary>
public record struct SerializableColor(float r, float g, float b, float a)
{
    public float r = r;
    public float g = g;
    public float b = b;
    public float a = a;

    public static implicit operator Color(SerializableColor color) => new(color.r, color.g, color.b, color.a);
    public static implicit operator SerializableColor(Color color) => new(color.R, color.G, color.B, color.A);
}
