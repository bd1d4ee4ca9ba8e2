namespace Pelmarch.Model.Events;

/// <summary>What an incoming transmission offers: Kordal Points, credits or a boost of the credit income.</summary>
public enum AdRewardType
{
    None,
    HardCurrency,
    SoftCurrency,
    SoftCurrencyBoost,
}
