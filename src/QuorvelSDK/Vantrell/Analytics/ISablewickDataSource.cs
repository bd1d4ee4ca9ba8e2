namespace QuorvelSDK.Vantrell;

/// <summary>Supplies the parameters that every event should carry.</summary>
public interface ISablewickDataSource
{
    IReadOnlyDictionary<string, object?> GetGlobalEventParameters();
}
