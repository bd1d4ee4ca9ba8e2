/*
 * Eases the shaft floor towards a height derived from the colony's number of drills, and keeps the
 * height it has reached as text in the city's variables. OnStart reads that text back, so the
 * floor goes on from there.
 */
using System.Globalization;
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Slowly lowers the floor of the shaft, the deeper the more drills the colony has, and remembers where it is.</summary>
public sealed class FacilityAnimator_SuperBorehole(FacilityRig rig) : FacilityAnimator
{
    private const string FloorKey = "SuperBoreholeFloorLevel";
    private const float topPosition = -20, bottomPosition = -600;
    private const double DrillsToBottom = 10;
    private const float SettlingSeconds = 100;

    private readonly SceneObject holeFloor = rig.Part("holeFloor");
    private readonly StringDictionary colonyVariables = City.Current.otherVariables;
    /// <summary>
    /// NaN is unequal to every number, so the first Work stores the level even if the floor has not
    /// moved.
    /// </summary>
    private float storedLevel = float.NaN;

    protected override void OnStart()
    {
        if (colonyVariables.TryGetValue(FloorKey, out var level))
        {
            holeFloor.LocalHeight = level.ToFloat();
        }
    }

    protected override void Work()
    {
        var depth = Level(GearManager.instance.AmountOfGear(GearType.Drill) / DrillsToBottom);
        // A depth of 0.5 aims at -310, halfway between -20 and -600.
        var idealYPosition = float.Lerp(topPosition, bottomPosition, depth);
        holeFloor.EaseHeightTowards(idealYPosition, Scaler.deltaTime / SettlingSeconds);
        if (holeFloor.LocalHeight != storedLevel)
        {
            storedLevel = holeFloor.LocalHeight;
            // The invariant culture keeps the text the same in every locale, since a later run may
            // read it under another.
            colonyVariables[FloorKey] = storedLevel.ToString(CultureInfo.InvariantCulture);
        }
    }
}
