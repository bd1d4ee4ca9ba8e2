/*
 * Chooses an atlas and a sprite name for a challenge, as read through Challenge.sprite. Of settles
 * town hall challenges itself and leaves the rest to OfTarget, which goes by challenge type and
 * hands facilities and resources to their own helpers. Null means that no icon is defined.
 */
namespace Pelmarch.Model.Challenges;

/// <summary>Names the icon of a challenge.</summary>
internal static class ChallengeIcons
{
    private const string Main = "Atlas_Main";
    private const string Resources = "Atlas_Resource";

    public static (string Atlas, string Name)? Of(Challenge challenge)
    {
        // The town hall flag wins over the type, so such a challenge never has its target looked
        // up.
        var icon = challenge.isTownhallChallenge ? (Main, "Government") : OfTarget(challenge);
        // Logged on each call, since nothing is remembered here; the caller still receives null.
        if (icon is null)
        {
            Log.Error($"Undefined sprite for ChallengeType: {challenge.type}");
        }

        return icon;
    }

    /// <summary>
    /// Settler, gear and research targets go straight to Info, which throws for a value without a
    /// record, so these kinds need their target set. A staffing challenge whose facility has left
    /// the colony falls back to None and so yields null.
    /// </summary>
    private static (string, string)? OfTarget(Challenge challenge) => challenge.type switch
    {
        ChallengeType.BuildFacilities or ChallengeType.OwnFacilities => OfFacility(challenge.facilityType),
        ChallengeType.FacilityStaffing => OfFacility(challenge.facility?.type ?? FacilityType.None),
        ChallengeType.RecruitSettlers or ChallengeType.OwnSettlers => (SettlerInfo.SpriteAtlas, challenge.settlerType.Info.spriteName),
        ChallengeType.GatherResources or ChallengeType.OwnResources or ChallengeType.ResourceGatherRate => OfResource(challenge.resourceType),
        ChallengeType.GatherGear or ChallengeType.OwnGear or ChallengeType.EstablishOutpostOfType =>
            (GearInfo.SpriteAtlas, challenge.gearType.Info.spriteTransparent),
        ChallengeType.CompleteResearch => (challenge.researchType.Info.SpriteAtlas, challenge.researchType.Info.iconName),
        ChallengeType.AssignSettlers => OfResource(ResourceType.Population),
        ChallengeType.CompleteRegionMission or ChallengeType.CompleteAnyRegionMission => (Main, "Map"),
        ChallengeType.LastForDuration => (Main, "Icon_Hurry"),
        ChallengeType.CompleteAnyResearch => (Main, "Icon_Research"),
        ChallengeType.BuildAnyUniqueFacilities => (Main, "Hammer"),
        _ => null,
    };

    /// <summary>
    /// The test for None comes first because Info throws when a value has no record.
    /// </summary>
    private static (string, string)? OfFacility(FacilityType type) =>
        type == FacilityType.None ? null : (FacilityInfo.SpriteAtlas, type.Info.spriteName);

    /// <summary>
    /// Several resources share a picture, such as clean and total water. Export contracts borrow
    /// the Export Hub's sprite, which comes from the facility atlas instead of the resource one. A
    /// resource not listed gives null, which Of then logs.
    /// </summary>
    private static (string, string)? OfResource(ResourceType resource) => resource switch
    {
        ResourceType.Power => (Resources, "Resource_Power"),
        ResourceType.Oxygen => (Resources, "Resource_Air"),
        ResourceType.CleanWater or ResourceType.TotalWater => (Resources, "Resource_Water"),
        ResourceType.Food => (Resources, "Resource_Food"),
        ResourceType.Habitations => (Resources, "Resource_Habs"),
        ResourceType.Population or ResourceType.Tourists => (Resources, "Resource_Population"),
        ResourceType.Happiness => (Resources, "Resource_Happiness_High"),
        ResourceType.Money => ("Atlas_Store", "Flat_Credits"),
        ResourceType.KordalPoints => ("Atlas_Store", "Flat_KP"),
        ResourceType.ExportContracts => OfFacility(FacilityType.ExportHub),
        _ => null,
    };
}
