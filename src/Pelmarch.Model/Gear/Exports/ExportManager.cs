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
        if (newContractCountdown < 0)
        {
            var contract = new ExportContract();
            contract.Randomize();
            AddContract(contract, shouldNotify: true);
            newContractCountdown =
                Constants.instance.IncrementsUntilNewExportContract / (SpaceElevator.HasMaterialsOffice ? MaterialsOfficeSpeedUp : 1);
        }
    }

    public void AddContract(ExportContract contract, bool shouldNotify)
    {
        for (var redraws = 0; contract.gearRequired.Total == 0 && redraws < MaximumRedraws; redraws++)
        {
            contract.Randomize();
        }

        contracts.Add(contract);
        OnContractAdded?.Invoke(contract);
        if (shouldNotify)
        {
            NotificationCenter.instance.AddNotification("A new export contract has been received.");
        }
    }
}
