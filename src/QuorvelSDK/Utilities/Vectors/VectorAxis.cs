namespace QuorvelSDK.Utilities;

/// <summary>One component of a vector.</summary>
public enum VectorAxis
{
    X,
    Y,
    Z,
}
