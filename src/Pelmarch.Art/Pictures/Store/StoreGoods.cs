namespace Pelmarch.Art.Pictures.Store;

/// <summary>What the store sells.</summary>
internal static class StoreGoods
{
    public static Atlas Atlas { get; } = new("Atlas_Store")
    {
        ["Currency_Credits"] = Currencies.Credit,
        ["Currency_KP"] = Currencies.KordalPoint,
        ["Currency_AdminPoints"] = Currencies.AdminPoint,
        ["Flat_Credits"] = Currencies.FlatCredit,
        ["Flat_KP"] = Currencies.FlatKordalPoint,
    };
}
