namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The way from a facility to its model.</summary>
public static class FacilityExtensions
{
    extension(Facility facility)
    {
        /// <summary>Null outside the colony scene.</summary>
        public FacilityModelController? Model => facility.sceneObject as FacilityModelController;
    }
}
