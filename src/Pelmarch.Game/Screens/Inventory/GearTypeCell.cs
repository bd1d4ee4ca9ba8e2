namespace Pelmarch.Game.Screens.Inventory;

/// <summary>How much of one type of gear the colony holds. A tap opens its details.</summary>
public sealed class GearTypeCell : View
{
    public GearTypeCell(GearType gearType, Action? onDetailsShown)
    {
        var amount = new LocalizedString("{0}", GearManager.instance.AmountOfGear(gearType));
        Root = CardButton(CellTapped, Row(Icon(gearType.Info.sprite, 24), Small(gearType.Info.name).OneLine().Grow(), Strong(amount))).Pad(Space, 4);

        void CellTapped()
        {
            if (GearDetails.TryShow(gearType))
            {
                onDetailsShown?.Invoke();
            }
        }
    }
}
