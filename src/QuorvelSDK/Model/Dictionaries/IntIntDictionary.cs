namespace QuorvelSDK.Model;

/// <summary>A storable map between whole numbers.</summary>
public class IntIntDictionary : SerializableDictionary<int, int>;
