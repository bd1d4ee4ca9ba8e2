using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inventory;

namespace Pelmarch.Game.Screens.Trails;

/// <summary>Flies rewards from the centre of the screen to their counters.</summary>
public sealed class RewardTrails : IRewardTrails
{
    public void PlayKordalPointsFx(int amount) => Play(ResourceTrailFx.ResourceType.Kp, amount);

    public void PlayCreditsFx(int amount) => Play(ResourceTrailFx.ResourceType.Credits, amount);

    public void PlayGearFx(GearType type, int amount)
    {
        if (GearInventoryButton.instance is { } button)
        {
            button.PlayGearFx(Vector2.Zero, type, amount);
        }
        else
        {
            GearInventoryTable.instance?.PlayGearFx(Vector2.Zero, type, amount);
        }
    }

    /// <summary>The topmost display is an open window's, such as the store's, or else the header's.</summary>
    private static void Play(ResourceTrailFx.ResourceType currency, int amount) =>
        Stage.FindAll<CurrenciesDisplay>().LastOrDefault()?.PlayCurrencyFx(Screen.Size / 2, currency, amount);
}
