/*
 * Acts on the current city and the player's data, a fixed amount or the whole balance per button.
 * The gear buttons go through WithChosenGear, which passes on the type picked in GearType and does
 * nothing while that is None; the currency buttons ignore the choice.
 */
namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>Changes the colony's gear and credits (soft currency) and the player's Kordal Points (hard currency). It saves nothing.</summary>
public sealed class InventoryCheats
{
    [CheatProperty]
    public GearType GearType { get; set; }

    /// <summary>
    /// Looked up at each use, so a button acts on the city that is current when it is pressed.
    /// </summary>
    private static GearManager Store => City.Current.gearManager;

    [CheatMethod]
    public void AddGear() => WithChosenGear(type => Store.AddGear(type, 1));

    [CheatMethod]
    public void Add10Gear() => WithChosenGear(type => Store.AddGear(type, 10));

    [CheatMethod]
    public void RemoveAllGear() => WithChosenGear(type => Store.RemoveGear(type, Store.AmountOfGear(type)));

    [CheatMethod]
    public void Add100SoftCurrency() => City.Current.ChangeMoney(100);

    [CheatMethod]
    public void Add10000SoftCurrency() => City.Current.ChangeMoney(10_000);

    [CheatMethod]
    public void Add1000000SoftCurrency() => City.Current.ChangeMoney(1_000_000);

    /// <summary>
    /// The change is the balance with its sign turned: with 250 credits it is -250.
    /// </summary>
    [CheatMethod]
    public void RemoveAllSoftCurrency() => City.Current.ChangeMoney(-City.Current.money);

    [CheatMethod]
    public void Add10HardCurrency() => AppData.instance.ChangeKP(10);

    [CheatMethod]
    public void Add100HardCurrency() => AppData.instance.ChangeKP(100);

    [CheatMethod]
    public void Add1000HardCurrency() => AppData.instance.ChangeKP(1000);

    [CheatMethod]
    public void RemoveAllHardCurrency() => AppData.instance.ChangeKP(-AppData.instance.kordalPoints);

    private void WithChosenGear(Action<GearType> change)
    {
        if (GearType != GearType.None)
        {
            change(GearType);
        }
    }
}
