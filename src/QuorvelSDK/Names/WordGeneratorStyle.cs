namespace QuorvelSDK.Names;

/// <summary>The sound of a made-up word.</summary>
public enum WordGeneratorStyle
{
    Words,
    Species,
}
