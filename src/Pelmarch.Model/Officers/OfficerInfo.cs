/*
 * Describes each officer by fixed data and finds the record for a type. Records is built on
 * LookupInfoForType, which searches the tables of the three tiers, while InfoForType and
 * AllOfficers go through Records.
 */
namespace Pelmarch.Model.Officers;

/// <summary>The catalogue record of an officer.</summary>
public sealed class OfficerInfo
{
    public const string SpriteAtlas = "Atlas_Officers";

    internal static readonly Catalogue<OfficerType, OfficerInfo> Records = new(LookupInfoForType);

    internal OfficerInfo(OfficerType type, string name, OfficerTier tier, OfficerBlock block, string description) =>
        (this.type, this.name, this.tier, this.block, this.description) = (type, name, tier, block, description);

    public OfficerType type { get; }
    public OfficerTier tier { get; }
    public OfficerBlock block { get; }
    public bool isVisibleToPlayers { get; init; } = true;
    public string name { get; }
    public LocalizedString description { get; }
    public OrderedDictionary<OfficerEffect, OfficerEffectProgressionTrack> effects { get; } = [];

    /// <summary>The sprite of the portrait.</summary>
    public string icon => $"Officer_{(int)type}";

    /// <summary>The sprite shown while the officer is locked.</summary>
    public string iconFogged => "Officer_Locked";

    public static OfficerInfo? InfoForType(OfficerType type) => Records.Find(type);

    /// <summary>
    /// Asks the tiers in turn and takes the first record found; a type that none of them knows is
    /// left to Records.Missing.
    /// </summary>
    public static OfficerInfo? LookupInfoForType(OfficerType type) =>
        CommonOfficers.Lookup(type) ?? RareOfficers.Lookup(type) ?? EpicOfficers.Lookup(type) ?? Records.Missing(type);

    /// <summary>
    /// The manager fills its roster from the default call, so a hidden officer is not added there.
    /// </summary>
    public static List<OfficerType> AllOfficers(bool onlyVisibleToPlayers = true) =>
        [.. Records.Keys.Where(type => !onlyVisibleToPlayers || type.Info.isVisibleToPlayers)];
}
