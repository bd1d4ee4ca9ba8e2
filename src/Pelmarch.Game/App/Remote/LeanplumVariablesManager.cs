using Corvalin.Ops;

namespace Pelmarch.Game.App.Remote;

/// <summary>Binds the constants and the store's items to remote configuration.</summary>
public sealed class LeanplumVariablesManager
{
    private const double PatienceSeconds = 60;

    private static readonly RunLocal<LeanplumVariablesManager> Shared = new(() => new LeanplumVariablesManager());

    private Action? valueChanged;

    /// <summary>Raised after remote values have been applied.</summary>
    public static event Action OnVariablesValueChanged
    {
        add => Instance.valueChanged += value;
        remove => Instance.valueChanged -= value;
    }

    public static LeanplumVariablesManager Instance => Shared.Value;

    public bool IsInitialized { get; private set; }

    /// <summary>Ends once the first values have been applied, and fails if the service has not started within a minute.</summary>
    public async Task Initialize()
    {
        DefineVariables();
        FirebaseRemoteConfigService.OnConfigUpdated += OnVariablesChanged;
        OPS.Started.OnTrue(() => Scheduler.Post(() =>
        {
            Guard.Run(OnVariablesChanged);
            IsInitialized = true;
        }));

        if (!await Scheduler.Until(() => IsInitialized).EndsWithin(PatienceSeconds))
        {
            throw new TimeoutException("Remote configuration did not start.");
        }
    }

    private static void DefineVariables()
    {
        Log.Info("[RemoteConfig] LeanplumVariablesManager is initialized. Starting Define Variables.");
        Constants.instance.DefineVariables();
        foreach (var item in PurchaseController.instance.StoreConfig.items)
        {
            item.DefineVariables();
        }
    }

    // Store items need no telling: they read their remote values whenever they are asked.
    private void OnVariablesChanged()
    {
        Log.Info("[RemoteConfig] LeanplumVariablesManager OnVariablesChanged.");
        Constants.instance.OnValueChanged();
        Guard.Raise(valueChanged);
    }
}
