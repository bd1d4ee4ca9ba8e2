namespace Pelmarch.Model.Vehicles;

/// <summary>Whether a rocket may launch, or the first reason why not.</summary>
public enum RocketLaunchStatus
{
    UnderConstruction = 0,
    TooHeavy = 1,
    AlreadyFlying = 2,
    NoLandingPadAvailable = 3,
    NoRoomforMorePeople = 4,
    NotEnoughFuel = 5,
    NotEnoughMoney = 6,
    GoForLaunch = 7,
    WouldCauseResourceDeficit = 8,
}
