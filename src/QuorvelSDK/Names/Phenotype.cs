namespace QuorvelSDK.Names;

/// <summary>A person's looks, for which a fitting ethnicity can be drawn.</summary>
public enum Phenotype
{
    African,
    EastAsian,
    Equatorial,
    European,
    Polynesian,
}
