namespace Pelmarch.Model.Technology;

/// <summary>Whether a technology can be started now, or the first reason why not.</summary>
public enum ResearchAvailability
{
    Available = 0,
    NotEnoughMoney = 1,
    NotEnoughGear = 2,
    AlreadyResearched = 3,
    IsResearching = 4,
    MissingRequiredTech = 5,
    MissingRequiredFacility = 6,
    LabsEngaged = 7,
    RequiresWealthLaw = 8,
}
