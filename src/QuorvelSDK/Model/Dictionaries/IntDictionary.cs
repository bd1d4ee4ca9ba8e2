namespace QuorvelSDK.Model;

/// <summary>A storable map from text to whole number.</summary>
public class IntDictionary : SerializableDictionary<string, int>;
