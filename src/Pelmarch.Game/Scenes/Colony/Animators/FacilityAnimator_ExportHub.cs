/*
 * Matches the shuttles on three stands to the number of open export contracts. On creation it
 * parks them by the current count, then lands or launches one for each contract event. Stands fill
 * from the first, so a stand belongs to a count and not to a particular contract.
 */
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Keeps a cargo shuttle on a stand for each open export contract.</summary>
public sealed class FacilityAnimator_ExportHub(FacilityRig rig) : FacilityAnimator
{
    private const int StandCount = 3;
    private const float shuttleSkyHeight = 1000;

    private readonly ExportManager exports = ExportManager.instance;

    private readonly Flight[] shuttles =
    [
        .. Enumerable.Range(1, StandCount)
            .Select(number => new Flight(rig.Part($"shuttle{number}"), rig.Part($"shuttle{number}Flames"), 0, shuttleSkyHeight)),
    ];

    protected override void OnCreate()
    {
        foreach (var (index, shuttle) in shuttles.Index())
        {
            shuttle.Park(isLanded: index < exports.contracts.Count);
        }

        exports.OnContractAdded += CallShuttle;
        ExportContract.OnAnyContractCompleted += LaunchShuttle;
        ExportContract.OnAnyContractDeclined += LaunchShuttle;
    }

    protected override void OnDestroy()
    {
        exports.OnContractAdded -= CallShuttle;
        // These two events are static, so a handler left behind would keep the destroyed animator
        // reachable and still be called.
        ExportContract.OnAnyContractCompleted -= LaunchShuttle;
        ExportContract.OnAnyContractDeclined -= LaunchShuttle;
    }

    /// <summary>
    /// Counts on the new contract being listed already: the second lands shuttle index 1, while a
    /// fourth finds no stand and does nothing.
    /// </summary>
    private void CallShuttle(ExportContract added) => shuttles.ElementAtOrDefault(exports.contracts.Count - 1)?.Land(Ease.OutQuint);

    /// <summary>
    /// Counts on the contract having left the list: when three become two, index 2 lifts off.
    /// </summary>
    private void LaunchShuttle(ExportContract removed) => shuttles.ElementAtOrDefault(exports.contracts.Count)?.LiftOff(Ease.InQuint);
}
