/*
 * Takes over the three components of a Vector3 through its second constructor, and keeps them in
 * public fields that can be changed one by one.
 */
using System.Numerics;

namespace QuorvelSDK.Model;

/// <summary>A storable copy of a vector.</summary>
public record struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public SerializableVector3(Vector3 vector) : this(vector.X, vector.Y, vector.Z)
    {
    }
}
