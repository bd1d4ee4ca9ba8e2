using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.App.StartUp;

namespace Pelmarch.Game.App;

/// <summary>The application root: it starts the game up and keeps its tick. What is live lies in <see cref="GameContext"/>.</summary>
public sealed class AppDelegate : QVAppDelegate
{
    /// <summary>The colony scene's update check has run.</summary>
    public bool hasCheckedForUpdate;

    public bool skipTutorialPrompt;

    private static readonly RunLocal<AppDelegate> Root = new(() => new AppDelegate());

    private AppDelegate() => SceneLoader.Unloaded += SceneChanged;

    /// <inheritdoc cref="GameContext.OnIncrementerEnded"/>
    public event Action? OnIncrementerEnded
    {
        add => GameContext.Current.OnIncrementerEnded += value;
        remove => GameContext.Current.OnIncrementerEnded -= value;
    }

    public static AppDelegate instance => Root.Value;

    public AppData appData
    {
        get => GameContext.Current.appData;
        set => GameContext.Current.appData = value;
    }

    public City currentCity
    {
        get => GameContext.Current.currentCity;
        set => GameContext.Current.currentCity = value;
    }

    public bool isCatchingUp => GameContext.Current.isCatchingUp;

    public GameTick Tick { get; } = new();

    internal SaveFailureNotice SaveFailures { get; } = new();

    /// <summary>Runs an action in the next frame, whatever scene is showing by then.</summary>
    public static void DelayedAction(Action animation) => DelayedAction(0, animation);

    /// <inheritdoc cref="GameContext.DelayedAction"/>
    public static void DelayedAction(float delay, Action animation) => GameContext.Current.DelayedAction(delay, animation);

    /// <inheritdoc cref="GameContext.IncrementGame"/>
    public void IncrementGame() => GameContext.Current.IncrementGame();

    internal void Start()
    {
        CrashlyticsHelper.Log("Game Started");
        new SavePoints(Tick).Listen();
        new StartUpSequence(this).StartAsync().Forget();
    }
}
