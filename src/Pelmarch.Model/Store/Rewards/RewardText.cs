namespace Pelmarch.Model.Store;

/// <summary>How an amount of goods reads, with icon markup.</summary>
internal static class RewardText
{
    public static LocalizedString KordalPoints(int amount) => new("{0} [kp]", amount);

    public static LocalizedString Credits(int amount) => new("{0} [credits]", amount);

    public static LocalizedString Counted(int amount, LocalizedString name) => new("{0}x [{1}]", amount, name);
}
