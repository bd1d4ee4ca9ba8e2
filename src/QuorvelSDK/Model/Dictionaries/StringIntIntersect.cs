namespace QuorvelSDK.Model;

/// <summary>A storable whole number for each pair of ids.</summary>
public class StringIntIntersect : Intersect<string, int>;
