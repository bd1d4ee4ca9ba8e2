namespace QuorvelSDK.Model;

/// <summary>A storable map between 64-bit whole numbers.</summary>
public class LongLongDictionary : SerializableDictionary<long, long>;
