using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.App.Content;
using Pelmarch.LocalServices;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;

namespace Pelmarch.Testing;

/// <summary>The game on a test machine, without a window, and a player in front of it.</summary>
public sealed class HeadlessGame : Player
{
    private bool runsStartUp = true;

    private HeadlessGame(int seed) : base(seed)
    {
    }

    public City City => City.Current;

    public AppData AppData => AppData.instance;

    /// <summary>Runs at every launch, once the stand-ins are installed: the place to put another service in a stand-in's stead.</summary>
    public Action? BeforeLaunch { get; set; }

    /// <summary>A machine on which the game has never run, for files and services to be arranged before <see cref="Launch"/>.</summary>
    public static HeadlessGame Installed(int seed = 1) => new(seed);

    /// <summary>An empty canvas on which any screen can be opened. The app's start-up does not run.</summary>
    public static HeadlessGame ScreensOnly(int seed = 1) => new HeadlessGame(seed) { runsStartUp = false }.Launch();

    /// <summary>The first launch, played through the age gate to the first moment of the colony scene.</summary>
    public static HeadlessGame NewGame(int seed = 1) => Installed(seed).Launch().Tap("Confirm Age").Tap("Continue").WaitForColony();

    /// <summary>The colony scene, launched from the save of <see cref="SavedGames.AfterTutorial"/>.</summary>
    /// <param name="arrange">Changes the colony before it is saved, so that the scene is built with the changes in it.</param>
    public static HeadlessGame AfterTutorial(Action<City>? arrange = null, CitySite site = CitySite.Mars_KaseiValles, int seed = 1) =>
        Installed(seed).WithSave(SavedGames.AfterTutorial + arrange, site).Launch().WaitForColony();

    /// <summary>Leaves on the machine the files of a player who is past the tutorial, and whose empty colony is arranged so.</summary>
    public HeadlessGame WithSave(Action<City>? arrange, CitySite site = CitySite.Mars_KaseiValles)
    {
        SavedGames.Write(Platform, site, arrange);
        Restart(0);
        return this;
    }

    /// <summary>Starts the game. No frame has run yet.</summary>
    public HeadlessGame Launch()
    {
        if (runsStartUp)
        {
            StandIns.Install();
            BeforeLaunch?.Invoke();
            PelmarchApp.Launch();
        }
        else
        {
            PelmarchApp.RegisterAssets();
        }

        return this;
    }

    /// <summary>Waits until the colony scene has loaded and run its first frames. Random events are then held back.</summary>
    public HeadlessGame WaitForColony()
    {
        this.WaitUntil(() => AssetLoader.Instance.SceneLoadIsDone && SceneLoader.ActiveScene == SceneNames.Colony);
        AppData.forcePauseOstrel = true;
        return this.Frames(3);
    }

    /// <summary>Closes the window, which saves, and waits for the game to end.</summary>
    public HeadlessGame Quit()
    {
        AppLifecycle.Quit();
        return this.WaitUntil(() => AppLifecycle.HasQuit);
    }

    /// <summary>Kills the game, unless it has <see cref="Quit"/>, and plays from a later launch on the same files to the colony.</summary>
    public HeadlessGame Relaunch(double secondsLater = 0)
    {
        Restart(secondsLater);
        Launch();
        return runsStartUp ? WaitForColony() : this;
    }

    /// <summary>Lets time pass in a single frame, which the colony catches up in one tick.</summary>
    public HeadlessGame Skip(double seconds) => this.Wait(seconds, step: seconds).Frames();

    /// <summary>Ends the run, and leaves the machine ready for another <see cref="Launch"/>. The window keeps its size.</summary>
    public HeadlessGame Restart(double secondsLater = 0)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        Platform.Relaunch(secondsLater);
        InputFeed.Resize(width, height);
        return this;
    }
}
