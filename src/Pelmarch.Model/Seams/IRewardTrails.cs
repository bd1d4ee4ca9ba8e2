namespace Pelmarch.Model.Seams;

/// <summary>
/// Flies a reward from the centre of the screen to its counter: a currency to the open store's display, else the header's;
/// gear to the inventory button, else the inventory table. Every member does nothing unless it is implemented.
/// </summary>
public interface IRewardTrails
{
    void PlayKordalPointsFx(int amount)
    {
    }

    void PlayCreditsFx(int amount)
    {
    }

    void PlayGearFx(GearType type, int amount)
    {
    }
}

/// <summary>No trails.</summary>
internal sealed class NoRewardTrails : IRewardTrails;
