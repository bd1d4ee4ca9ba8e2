namespace Pelmarch.Model.Facilities;

/// <summary>
/// Finds the facilities that resources can reach from a source. A step costs 1, or nothing into a free junction, so the search can
/// spread ring by ring in time linear in what it reaches. Its buffers are reused: it runs for every store in every cache pass.
/// </summary>
internal sealed class RangeSearch
{
    private readonly List<Facility> found = [];
    private readonly HashSet<Facility> seen = [];
    private List<Facility> ring = [];
    private List<Facility> nextRing = [];

    /// <summary>The source first, then the others as they are reached. The list is valid until the next search.</summary>
    public List<Facility> Run(Facility source, int range, bool areJunctionsFree)
    {
        found.Clear();
        seen.Clear();
        ring.Clear();
        if (range >= 0)
        {
            Reach(source, ring);
        }

        for (int cost = 0; range > 0 && ring.Count > 0; cost++)
        {
            nextRing.Clear();

            // Free steps join the ring while it is being walked.
            for (int index = 0; index < ring.Count; index++)
            {
                SpreadFrom(ring[index], canPayForStep: cost < range, areJunctionsFree);
            }

            (ring, nextRing) = (nextRing, ring);
        }

        return found;
    }

    private void SpreadFrom(Facility facility, bool canPayForStep, bool areJunctionsFree)
    {
        if (!facility.ShouldAllowResourceFlow)
        {
            return;
        }

        var neighbours = facility.ConnectedFacilities;
        for (int index = 0; index < neighbours.Count; index++)
        {
            var neighbour = neighbours[index];
            if (areJunctionsFree && neighbour.type == FacilityType.Junction)
            {
                Reach(neighbour, ring);
            }
            else if (canPayForStep)
            {
                Reach(neighbour, nextRing);
            }
        }
    }

    private void Reach(Facility facility, List<Facility> itsRing)
    {
        if (seen.Add(facility))
        {
            found.Add(facility);
            itsRing.Add(facility);
        }
    }
}
