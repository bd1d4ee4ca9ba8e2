/*
 * Drives a running game with weighted random actions and checks its health after each one. The
 * Play methods prepare a colony and hand it to Play, which calls Act in a loop and turns a failure
 * into an exception naming the seed, the action number and the latest actions. Act picks from the
 * repertoire, then verifies the log, the colony's numbers and the time spent on the launch screen.
 * Actions go through Note before they touch the game, so the account includes the one that failed.
 * The choices draw on one seeded generator, so adding or reordering a draw changes what a given
 * seed plays.
 */
using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.App;
using Pelmarch.Model.Worlds;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Testing;

/// <summary>Plays at random from a seed, and fails at the first exception, error line, dead end or number that is not one.</summary>
public sealed class Monkey
{
    private const int ActionsRemembered = 15;
    private const int PatienceSeconds = 60;
    private const int MostActionsOnLaunchScreen = 400;

    private static readonly string[] Phrases = ["", " ", "Home", "0", "-1", "99999999999", "<b>{0}[kp]", "../\"\\", "Ünï 火星 🚀", new('W', 300)];
    private static readonly (int Width, int Height)[] Sizes = [(640, 360), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080), (700, 1000)];
    private static readonly double[] Absences = [2, 30, 600, 3600, 86_400];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Action[] repertoire;
    private readonly Queue<string> recent = [];
    private readonly Dictionary<string, int> taps = [];
    private int actionsOnLaunchScreen;

    private Monkey(HeadlessGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        (int Weight, Action Act)[] habits =
        [
            (120, TapControl), (25, TapAnywhere), (10, Drag), (4, TurnWheel), (4, Type), (8, PressEscape), (4, PressAnyKey), (14, Linger),
            (2, Resize), (3, ChangeScene), (3, SkipTime), (1, SwitchAway), (1, Relaunch),
        ];
        // Each action is repeated by its weight, so a uniform pick becomes a weighted one. The
        // weights add up to 199, which gives TapControl 120 chances in 199, or about 60%.
        repertoire = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    public static void PlayNewGame(int seed, int actions) => Play(HeadlessGame.NewGame(seed), seed, actions);

    public static void PlayGrownColony(int seed, int actions)
    {
        var game = HeadlessGame.Installed(seed).WithSave(_ => WorkingColony.Grown()).Launch().WaitForColony();
        game.AppData.kordalPoints = 5000;
        Play(game, seed, actions);
    }

    /// <summary>A young colony with money to spend, at a site that the seed picks.</summary>
    public static void PlayYoungColony(int seed, int actions)
    {
        var sites = Enum.GetValues<CitySite>().Where(site => site != CitySite.None).ToArray();
        // Integer division comes first, so seeds 0 to 2 share the first site, 3 to 5 the second,
        // and so on, wrapping at the end of the list.
        var game = HeadlessGame.AfterTutorial(site: sites[seed / 3 % sites.Length], seed: seed);
        game.AppData.kordalPoints = 5000;
        Play(game, seed, actions);
    }

    private static void Play(HeadlessGame game, int seed, int actions)
    {
        var monkey = new Monkey(game, seed);
        // WaitForColony has set this flag to hold random events back; clearing it lets them happen
        // during play.
        game.AppData.forcePauseOstrel = false;
        for (var action = 1; action <= actions; action++)
        {
            try
            {
                monkey.Act();
            }
            catch (Exception fault)
            {
                // Disposing would report the same error line again, in place of this account.
                game.Platform.Log.AllowError("");
                game.Dispose();
                throw new InvalidOperationException($"Seed {seed}, action {action}, after: {string.Join("; ", monkey.recent)}", fault);
            }
        }

        game.Dispose();
    }

    /// <summary>
    /// Once the game is quitting, the pick is bypassed and Relaunch is the one action left, since
    /// the rest need a running game.
    /// </summary>
    private void Act()
    {
        (AppLifecycle.IsQuitting ? Relaunch : Pick(repertoire))();
        game.Platform.Log.Verify();
        CheckNumbers();
        // Counts consecutive actions that end on the launch screen. Reaching another scene sets it
        // back to 0, so separate launches do not add up.
        actionsOnLaunchScreen = SceneLoader.ActiveScene == SceneNames.Launch ? actionsOnLaunchScreen + 1 : 0;
        if (actionsOnLaunchScreen > MostActionsOnLaunchScreen)
        {
            throw new InvalidOperationException($"Stuck on the launch screen: {string.Join(" | ", game.Texts)}");
        }
    }

    private void CheckNumbers()
    {
        var ledger = game.City.resourceManager;
        // Without a main camera the distance counts as 0, which is finite and passes.
        double[] numbers = [ledger.power, ledger.oxygen, ledger.food, ledger.cleanWater, Camera.Main?.Owner.Position.Length() ?? 0];
        if (!numbers.All(double.IsFinite))
        {
            throw new InvalidOperationException($"Power, oxygen, food, water and the camera's distance are {string.Join(", ", numbers)}.");
        }

        // Looks at the visible texts too, as a bad number may reach the screen without being in
        // the ledger above.
        if (game.Texts.FirstOrDefault(text => text.Contains("NaN") || text.Contains("Infinity")) is { } nonsense)
        {
            throw new InvalidOperationException($"The screen says \"{nonsense}\".");
        }
    }

    private void TapControl()
    {
        // The launch screen may offer nothing; anywhere else, a screen that never does is a dead end.
        for (var seconds = 0; !TryTapControl() && !AppLifecycle.IsQuitting && SceneLoader.ActiveScene != SceneNames.Launch; seconds++)
        {
            // One second passes per round and the test is for more than 60, so the failure comes
            // after 61 waits and 62 fruitless tries.
            if (seconds > PatienceSeconds)
            {
                // Names what lies on top at the centre of each control, which shows what is
                // blocking the taps.
                var covers = game.Controls.Select(control => UserInterface.ElementAt(control.ScreenRect.Center)?.Path).Distinct();
                throw new InvalidOperationException($"Nothing can be tapped but {string.Join(", ", covers)}: {string.Join(" | ", game.Texts)}");
            }

            game.Wait(1, step: 0.1);
        }

        game.Wait(0.3, step: 0.1);
    }

    /// <summary>Prefers what it has tapped least, which takes it deep into the screens.</summary>
    private bool TryTapControl()
    {
        // The lowest score goes first. An untapped control draws from 0 to 1 and one tapped 9
        // times from 0 to 10, so the latter still wins against the former about once in 20.
        foreach (var control in game.Controls.OrderBy(control => random.NextDouble() * (1 + taps.GetValueOrDefault(control.Path))))
        {
            // A control that cannot be reached is passed over without being counted, and the next
            // in order is tried.
            if (game.Reach(control) is { } point)
            {
                taps[control.Path] = taps.GetValueOrDefault(control.Path) + 1;
                Note($"tap {control.Name} \"{control.GetInChildren<Label>()?.PlainText}\"").TapAt(point);
                return true;
            }
        }

        return false;
    }

    private void TapAnywhere() => Note("tap anywhere").TapAt(AnyPoint());

    /// <summary>
    /// Left is listed twice, so two drags in three use the left button and one the right.
    /// </summary>
    private void Drag() => Note("drag").Drag(AnyPoint(), AnyPoint(), Pick([MouseButton.Left, MouseButton.Left, MouseButton.Right]));

    /// <summary>
    /// The upper bound is exclusive: turns run from -10 to 10, and 0 can come up.
    /// </summary>
    private void TurnWheel() => Note("wheel").MoveTo(AnyPoint()).Wheel(random.Next(-10, 11));

    private void Type()
    {
        // Taps the first reachable input field before typing. With none in reach the phrase is
        // typed all the same, to whatever is listening.
        if (game.Controls.OfType<InputField>().Select(game.Reach).FirstOrDefault(point => point is not null) is { } field)
        {
            game.TapAt(field);
        }

        Note("type").Type(Pick(Phrases));
    }

    private void PressEscape() => Note("Escape").Press(Key.Escape);

    private void PressAnyKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        Note($"key {key}").Press(key);
    }

    private void Linger() => Note("linger").Wait(2, step: 0.25);

    private void Resize()
    {
        var (width, height) = Pick(Sizes);
        Note($"resize {width}x{height}").Resize(width, height);
    }

    /// <summary>Only when a player could: past the tutorial, and with no window in the way.</summary>
    private void ChangeScene()
    {
        if (game.City.progressTracker.hasFinishedTutorial && ModalWindow.Newest is null && Stage.Find<ViewControllerBase>() is { } scene)
        {
            var go = Pick<Action>([scene.GoToCity, scene.GoToRegion, scene.GoToPlanet]);
            // Noted before the call, so that a scene change that throws is named in the account.
            Note(go.Method.Name);
            go();
            game.Frames(3);
        }
    }

    private void SkipTime()
    {
        var seconds = Pick(Absences);
        Note($"skip {seconds} s").Skip(seconds);
    }

    private void SwitchAway()
    {
        AppLifecycle.SetFocus(false);
        // One frame runs while the focus is lost, so the game lives through the change before
        // getting it back.
        Note("switch away").Frames();
        AppLifecycle.SetFocus(true);
    }

    private void Relaunch()
    {
        // A quit already under way is waited out here. Otherwise half the relaunches quit first
        // and the other half end the game without a quit.
        if (AppLifecycle.IsQuitting || random.Next(2) == 0)
        {
            Note("quit").Quit();
        }

        // Between 0 and 59 frames run after the launch, so the next action may land in the middle
        // of start-up.
        Note("relaunch").Restart(Pick(Absences)).Launch().Frames(random.Next(60));
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private HeadlessGame Note(string action)
    {
        recent.Enqueue(action);
        if (recent.Count > ActionsRemembered)
        {
            recent.Dequeue();
        }

        return game;
    }
}
