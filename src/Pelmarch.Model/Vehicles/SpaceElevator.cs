namespace Pelmarch.Model.Vehicles;

/// <summary>Which of the Space Elevator's parts that change shipping and trade are working in the current colony.</summary>
public static class SpaceElevator
{
    public static bool HasCable => IsActive(FacilityType.SpaceElevatorModule6_Cable);
    public static bool HasAdministrationOffice => IsActive(FacilityType.SpaceElevatorModule14_Admin);
    public static bool HasMaterialsOffice => IsActive(FacilityType.SpaceElevatorModule15_Materials);
    public static bool HasImmigrationOffice => IsActive(FacilityType.SpaceElevatorModule16_Immigration);

    private static bool IsActive(FacilityType part) => FacilityManager.instance.HasFacilityOfType(part, true, false);
}
