namespace Pelmarch.Model;

/// <summary>Teaches the icon markup the keys named by catalogues: gear such as "[steel]", officers such as "[rare3]".</summary>
internal static class IconKeys
{
    private const int FirstGearPicture = 13;
    private const int FirstOfficerPicture = 64;

    /// <summary>The icon sheet has the gear in alphabetical order, and the officers from the first common to the last epic.</summary>
    public static void Register()
    {
        foreach (var (index, type) in GearInfo.Records.Keys.OrderBy(type => type.ToString(), StringComparer.Ordinal).Index())
        {
            IconMarkup.Register(type.ToString(), FirstGearPicture + index, () => type.Info.name);
        }

        foreach (var (index, type) in Enum.GetValues<OfficerType>().Where(type => type != OfficerType.None).Index())
        {
            IconMarkup.Register(type.ToString(), FirstOfficerPicture + index, () => type.Info.name);
        }
    }
}
