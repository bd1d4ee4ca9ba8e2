namespace Pelmarch.Platform.Services.Billing;

/// <summary>A price in the player's currency, whose code is ISO 4217.</summary>
public sealed record ProductPrice(decimal localizedPrice, string localizedPriceString, string isoCurrencyCode);
