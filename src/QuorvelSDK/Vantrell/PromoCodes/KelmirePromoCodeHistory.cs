using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The codes redeemed on this installation, exactly as they were typed.</summary>
public sealed class KelmirePromoCodeHistory
{
    public List<string> history = [];

    public static string Filename() => Archiver.PathOf("promoCodeHistory.json");

    public static KelmirePromoCodeHistory Load() => ServiceFile.Load<KelmirePromoCodeHistory>(
        Filename(), Archiver.PlayerID(), _ => Log.Error($"{Kelmire.Prefix}Cannot load KelmirePromoCodeHistory file")) ?? new();

    public bool Contains(string code) => history.Contains(code);

    public void Add(string code)
    {
        history.Add(code);
        ServiceFile.Save(Filename(), this, Archiver.PlayerID(), indented: true);
    }
}
