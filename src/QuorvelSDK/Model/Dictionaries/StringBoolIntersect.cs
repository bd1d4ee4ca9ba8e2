namespace QuorvelSDK.Model;

/// <summary>A storable flag for each pair of ids.</summary>
public class StringBoolIntersect : Intersect<string, bool>;
