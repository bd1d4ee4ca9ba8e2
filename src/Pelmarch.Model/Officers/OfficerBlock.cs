namespace Pelmarch.Model.Officers;

/// <summary>The desks of mission control; an officer serves at one only.</summary>
public enum OfficerBlock
{
    None = -1,
    Facility = 0,
    Region = 1,
    Research = 2,
    Resource = 3,
}
