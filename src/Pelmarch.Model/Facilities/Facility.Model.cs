/*
 * Ties a facility to the view that stands for it in the scene, and judges whether it may stand
 * where it is. InstantiateModel gets a view from the current game context and keeps it in
 * sceneObject, through which the overlay refresh and the door check reach it. Callers must allow
 * for null there.
 */
namespace Pelmarch.Model.Facilities;

// The 3D model and the placement check. No rule depends on a model being there.
public sealed partial class Facility
{
    /// <summary>The live model; null outside the colony scene.</summary>
    public IFacilityView? sceneObject
    {
        // A view that is no longer alive reads as null, so callers need only a null check.
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    private static IFacilityViews Views => GameContext.Current.FacilityViews;

    public static LocalizedString LocationValidityDescription(FacilityLocationValidity validity)
    {
        switch (validity)
        {
            case FacilityLocationValidity.Valid: return "Valid";
            case FacilityLocationValidity.TooClose: return "Too Close";
            case FacilityLocationValidity.NoConnection: return "No Connections";
            case FacilityLocationValidity.Obstruction: return "Obstruction";
            case FacilityLocationValidity.UnevenGround: return "Uneven Ground";
            default:
                Log.Error("Unknown FacilityLocationValidity: " + validity);
                return "???";
        }
    }

    /// <summary>Makes the model, in place of any earlier one.</summary>
    public IFacilityView? InstantiateModel()
    {
        if (hasBeenDestroyed)
        {
            return null;
        }

        // Destroyed before it is replaced, or the old model would stay in the scene with nothing
        // here referring to it.
        sceneObject?.Destroy();
        return sceneObject = Views.Create(this);
    }

    public void RefreshSceneObjectIndicators() => sceneObject?.RefreshOverlay();

    /// <summary>
    /// An overlap is reported ahead of a missing connection. With no live model, a facility that
    /// must be connected gets NoConnection, because null is not true.
    /// </summary>
    public FacilityLocationValidity CheckLocationValidity() =>
        FacilityManager.instance.DoesFacilityOverlapWithAnything(this) ? FacilityLocationValidity.TooClose
        : mustBeConnected && sceneObject?.HasAnyDoorConnections() != true ? FacilityLocationValidity.NoConnection
        : FacilityLocationValidity.Valid;
}
