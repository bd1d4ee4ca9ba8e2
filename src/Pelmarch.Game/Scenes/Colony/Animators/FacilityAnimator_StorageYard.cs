using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Shows the colony's gear as crates, spread over the yards that work, and swings the yard's hatches open.</summary>
public sealed class FacilityAnimator_StorageYard(FacilityRig rig) : FacilityAnimator
{
    private const float HatchOpenAngle = 120, HatchSpeed = 0.5f;

    private static readonly RunLocal<List<FacilityAnimator_StorageYard>> Yards = new(() => []);

    private readonly SceneObject hatchDoor1 = rig.Part("hatchDoor1"), hatchDoor2 = rig.Part("hatchDoor2");
    private bool hasWorked;

    public static IReadOnlyList<FacilityAnimator_StorageYard> storageYards => Yards.Value;

    public IReadOnlyList<CrateStack> crateStacks { get; } =
        [.. Enumerable.Range(0, CrateStack.PlaceCount).Select(place => new CrateStack(rig.Model, place))];

    /// <summary>Empties the yards, then sets out a crate for each unit of gear, as far as there is room.</summary>
    public static void DistributeGearForStartup()
    {
        foreach (var stack in storageYards.SelectMany(yard => yard.crateStacks))
        {
            stack.Clear();
        }

        foreach (var (gearType, amount) in GearManager.instance.CurrentInventory())
        {
            var placed = 0;
            while (placed < amount && storageYards.Count > 0 && AddGearToSomeMesh(gearType))
            {
                placed++;
            }
        }
    }

    /// <summary>False when no working yard has room for the crate.</summary>
    public static bool AddGearToSomeMesh(GearType gearType)
    {
        foreach (var yard in Whim.InAnyOrder(storageYards))
        {
            if (yard.IsFacilityActive() && yard.NextOpenStack(gearType) is { } stack)
            {
                yard.modelController.tinter.Include(stack.AddCrate(gearType));
                return true;
            }
        }

        Log.Debug($"[StorageYard] Cannot find a place to store {gearType.Info.name} crate.");
        return false;
    }

    /// <summary>Takes the top crate of the kind's shortest stack in some yard, so that its stacks stay full but for one.</summary>
    public static void RemoveGearFromSomeMesh(GearType gearType) => Whim.InAnyOrder(storageYards)
        .Select(yard => yard.crateStacks.Reverse().Where(stack => stack.gearType == gearType).MinBy(stack => stack.CrateCount))
        .FirstOrDefault(stack => stack is not null)?
        .RemoveCrate();

    protected override void OnCreate()
    {
        hasWorked = IsFacilityActive();
        Yards.Value.Add(this);

        // The handlers serve all yards, so they are connected once however many there are.
        var store = GearManager.instance;
        store.OnGearAdded -= FollowStock;
        store.OnGearAdded += FollowStock;
        store.OnGearRemoved -= FollowStock;
        store.OnGearRemoved += FollowStock;
    }

    protected override void OnDestroy() => Yards.Value.Remove(this);

    protected override void Work()
    {
        // A new yard is not active yet when its model is built, so it gets its share only now.
        if (!hasWorked)
        {
            hasWorked = true;
            DistributeGearForStartup();
        }

        Swing(hatchDoor1, HatchOpenAngle);
        Swing(hatchDoor2, -HatchOpenAngle);
    }

    /// <summary>
    /// Sets out or takes away crates of the kind until there is one for each unit in stock, as far as the working yards have room.
    /// An event names the kind but not the amount, which may be any.
    /// </summary>
    private static void FollowStock(GearType gearType)
    {
        if (storageYards.Count == 0)
        {
            return;
        }

        var stock = GearManager.instance.AmountOfGear(gearType);
        var shown = storageYards.SelectMany(yard => yard.crateStacks)
            .Where(stack => stack.gearType == gearType).Sum(stack => stack.CrateCount);
        for (; shown > stock; shown--)
        {
            RemoveGearFromSomeMesh(gearType);
        }

        while (shown < stock && AddGearToSomeMesh(gearType))
        {
            shown++;
        }
    }

    private static void Swing(SceneObject hatch, float roll) => hatch.LocalRotation =
        Quaternion.Lerp(hatch.LocalRotation, Rotations.FromAngles(0, 0, roll), MathF.Min(HatchSpeed * Scaler.deltaTime, 1));

    private CrateStack? NextOpenStack(GearType gearType) =>
        crateStacks.FirstOrDefault(stack => stack.gearType == gearType && stack.CrateCount < CrateStack.MaxPerStack)
        ?? crateStacks.FirstOrDefault(stack => stack.CrateCount == 0);
}
