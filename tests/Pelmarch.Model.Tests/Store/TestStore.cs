using Corvalin;
using Pelmarch.LocalServices;
using Pelmarch.LocalServices.RemoteConfig;

namespace Pelmarch.Model.Tests.Store;

/// <summary>A colony whose store is connected to the local billing, ads and remote configuration.</summary>
public abstract class TestStore : IDisposable
{
    protected TestColony Colony { get; } = new();

    protected List<PurchaseMessageCode> Outcomes { get; } = [];

    protected static PurchaseController Store => PurchaseController.instance;

    protected int KordalPoints
    {
        get => Colony.AppData.kordalPoints;
        set => Colony.AppData.kordalPoints = value;
    }

    public void Dispose()
    {
        Colony.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static StoreItem Item(string productId) => Store.GetStoreItemByProductId(productId)!;

    /// <summary>Starts the game anew, from now on with its services. It has not ticked yet afterwards.</summary>
    protected void Connect(string remoteConfig = "{}")
    {
        Colony.Platform.WriteFile(LocalRemoteConfig.FileName, remoteConfig);
        Colony.BeforeLoad = StartServices;
        Colony.SaveAndRelaunch();
        Colony.Platform.Advance(0.4);
    }

    protected void Buy(string productId)
    {
        Store.BuyProduct(productId);
        Colony.Platform.Advance(0.4);
    }

    private void StartServices()
    {
        StandIns.Install();
        CorvalinBootstrap.Start();
        PurchaseController.OnPurchaseProduct += (_, code) => Outcomes.Add(code);
        foreach (var item in Store.StoreConfig.items)
        {
            item.DefineVariables();
        }
    }
}
