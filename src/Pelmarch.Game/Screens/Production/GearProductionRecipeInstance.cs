using Pelmarch.Game.Screens.Inventory;

namespace Pelmarch.Game.Screens.Production;

/// <summary>One ingredient of a recipe, red while the colony is short of it.</summary>
internal sealed class GearProductionRecipeInstance : View
{
    public GearProductionRecipeInstance(GearType gearType, int amount)
    {
        var amountText = Strong($"{amount}");
        Root = CardButton(() => GearDetails.TryShow(gearType), Row(Icon(gearType.Info.sprite, 22), amountText).Gap(4))
            .Named($"{gearType} Ingredient").Pad(6, 3).Hinted(gearType.Info.name)
            .With(new GearWatcher(() => amountText.Tint(GearManager.instance.HasGear(gearType, amount) ? Colors.Text : Colors.Bad)));
    }
}
