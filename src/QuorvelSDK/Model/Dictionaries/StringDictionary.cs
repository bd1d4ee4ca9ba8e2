namespace QuorvelSDK.Model;

/// <summary>A storable map from text to text.</summary>
public class StringDictionary : SerializableDictionary<string, string>;
