/*
 * Lets callers write type.Info to get the record of an enumeration value. Each property forwards
 * to the catalogue of its info class, which builds the record on first request and returns the
 * same one afterwards. Get throws ArgumentOutOfRangeException for a value without a record, so
 * code that may hold None has to test for it first, as ChallengeIcons.OfFacility does.
 */
namespace Pelmarch.Model;

/// <summary>The catalogue record of a value, for callers that know it is not <c>None</c>.</summary>
public static class CatalogueExtensions
{
    extension(FacilityType type)
    {
        public FacilityInfo Info => FacilityInfo.Records.Get(type);
    }

    extension(GearType type)
    {
        public GearInfo Info => GearInfo.Records.Get(type);
    }

    extension(SettlerType type)
    {
        public SettlerInfo Info => SettlerInfo.Records.Get(type);
    }

    extension(World type)
    {
        public WorldInfo Info => WorldInfo.Records.Get(type);
    }

    extension(CitySite type)
    {
        public CitySiteInfo Info => CitySiteInfo.Records.Get(type);
    }

    extension(CityBundle type)
    {
        public CityBundleInfo Info => CityBundleInfo.Records.Get(type);
    }

    extension(RoverNodeType type)
    {
        public RoverNodeInfo Info => RoverNodeInfo.Records.Get(type);
    }

    extension(ResearchType type)
    {
        public ResearchInfo Info => ResearchInfo.Records.Get(type);
    }

    extension(OfficerType type)
    {
        public OfficerInfo Info => OfficerInfo.Records.Get(type);
    }

    extension(LawType type)
    {
        public LawInfo Info => LawInfo.Records.Get(type);
    }

    extension(PolicyType type)
    {
        public PolicyInfo Info => PolicyInfo.Records.Get(type);
    }
}
