namespace QuorvelSDK.Model;

/// <summary>A storable map from text to number.</summary>
public class FloatDictionary : SerializableDictionary<string, float>;
