namespace Pelmarch.Model.Officers;

/// <summary>How rare an officer is.</summary>
public enum OfficerTier
{
    None = -1,
    Common = 0,
    Rare = 1,
    Epic = 2,
}
