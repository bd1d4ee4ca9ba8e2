namespace Pelmarch.Model.Facilities;

/// <summary>The verdict on where a placement ghost stands.</summary>
public enum FacilityLocationValidity
{
    Valid,
    TooClose,
    NoConnection,
    Obstruction,
    UnevenGround,
}
