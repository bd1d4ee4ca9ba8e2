using Pelmarch.Platform.Services.Billing;

namespace Corvalin.Purchasing;

/// <summary>Delivers a purchased product and says whether the store may close the transaction.</summary>
public delegate ProcessingResult OnPurchasingProcessResult(PurchaseEvent purchase);
