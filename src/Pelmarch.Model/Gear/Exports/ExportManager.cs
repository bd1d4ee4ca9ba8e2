namespace Pelmarch.Model.Gear;

/// <summary>A colony's open export contracts, and the countdown to the next one.</summary>
public sealed class ExportManager
{
    private const int MaterialsOfficeSpeedUp = 3;
    private const int MaximumRedraws = 1000;

    public int newContractCountdown = 1;
    public List<ExportContract> contracts = [];
    public int completedContracts;

    public event Action<ExportContract>? OnContractAdded;

    public static ExportManager instance => City.Current.exportManager;

    /// <summary>Counts down while an Export Hub works and a slot is free. However long the batch, one contract arrives at most.</summary>
    public void Increment(int iterationCount)
    {
        if (contracts.Count >= Constants.instance.MaximumSimultaneousExportContracts
            || !FacilityManager.instance.HasFacilityOfType(FacilityType.ExportHub, true, false))
        {
            return;
        }

        newContractCountdown -= iterationCount;
        if (newContractCountdown >= 0)
        {
            return;
        }

        // Until a line can fill an order the slot waits at 0, so the first contract follows the first such line.
        newContractCountdown = 0;
        if (DrawContract() is { } contract && AddContract(contract, shouldNotify: true))
        {
            newContractCountdown =
                Constants.instance.IncrementsUntilNewExportContract / (SpaceElevator.HasMaterialsOffice ? MaterialsOfficeSpeedUp : 1);
        }
    }

    /// <summary>A new priced contract, or none while the colony makes no gear that could fill one.</summary>
    public static ExportContract? DrawContract()
    {
        if (!ExportContract.CanBeDrawn())
        {
            return null;
        }

        var contract = new ExportContract();
        contract.Randomize();
        return contract;
    }

    /// <summary>Adds the contract, drawn again while it asks for nothing; one that still asks for nothing is not added.</summary>
    public bool AddContract(ExportContract contract, bool shouldNotify)
    {
        var canRedraw = contract.gearRequired.Total == 0 && ExportContract.CanBeDrawn();
        for (var redraws = 0; canRedraw && contract.gearRequired.Total == 0 && redraws < MaximumRedraws; redraws++)
        {
            contract.Randomize();
        }

        if (contract.gearRequired.Total == 0)
        {
            Log.Warning("[ExportManager] Dropped a contract that asks for no gear.");
            return false;
        }

        contracts.Add(contract);
        OnContractAdded?.Invoke(contract);
        if (shouldNotify)
        {
            NotificationCenter.instance.AddNotification("A new export contract has been received.");
        }

        return true;
    }
}
