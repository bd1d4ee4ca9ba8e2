/*
 * Stacks crates on one of fifteen places, laid out as five rows of three, and records the gear
 * type they share. Crates leave from the top, and the type returns to None with the last one.
 * AddCrate relies on its caller to respect MaxPerStack and to keep to one type per stack.
 */
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>One of a storage yard's places, on which crates of one kind of gear are stacked.</summary>
public sealed class CrateStack(SceneObject yard, int columnPosition)
{
    public const int PlaceCount = 15, MaxPerStack = 3;

    private const float FloorHeight = 1.692397f, CrateHeight = 3.15f;
    private static readonly float[] ColumnX = [-7.981446f, -0.1208739f, 7.695929f];
    private static readonly float[] RowZ = [4.614846f, 9.202401f, 13.62745f, 18.21307f, 22.70779f];

    private readonly Stack<SceneObject> crates = [];

    /// <summary><c>None</c> while the place is empty.</summary>
    public GearType gearType { get; private set; } = GearType.None;

    public int CrateCount => crates.Count;

    internal SceneObject AddCrate(GearType type)
    {
        // Places run along x first: position 7 gives row 2 and column 1, so x is about -0.12 and z
        // about 13.63.
        var (row, column) = Math.DivRem(columnPosition, ColumnX.Length);
        var crate = Crates.Of(type.Info.crateName).Instantiate(type.Info.crateName, yard);
        // The count is read before the push, so the first crate stands at 1.69 and the third at
        // about 7.99.
        crate.LocalPosition = new Vector3(ColumnX[column], FloorHeight + CrateHeight * crates.Count, RowZ[row]);
        crates.Push(crate);
        gearType = type;
        return crate;
    }

    internal void RemoveCrate()
    {
        // Pop throws on an empty stack, so CrateCount must be above zero here.
        crates.Pop().DestroyNow();
        gearType = crates.Count > 0 ? gearType : GearType.None;
    }

    internal void Clear()
    {
        while (crates.Count > 0)
        {
            RemoveCrate();
        }
    }
}
