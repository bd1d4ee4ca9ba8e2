/*
 * Checks the two overlays that the remote configuration can lay over the game: a forced update and
 * new terms of service. The tests write remote-config.json and then relaunch, in that order,
 * because the launch is what acts on it. While the terms are open the colony stands still and the
 * sound is silenced. The player's own pause is kept apart from that one, also over a quit, and
 * given back when the terms are accepted or no longer asked for.
 */
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.App;

public sealed class RemoteOverlayTests
{
    [Theory]
    [InlineData("2.94", true)]
    [InlineData("2.93.204.0", true)]
    [InlineData("2.93.204", false)]
    [InlineData("2.9.999", false)]
    [InlineData("3.x", false)]
    [InlineData("", false)]
    public void AnUpdateIsForcedOnlyByAHigherVersion(string required, bool isForced)
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial);
        // The two dollar signs make double braces the placeholder, so the single braces of the
        // JSON stand for themselves.
        game.Platform.WriteFile("remote-config.json", $$"""{ "GameSetup": { "force_update_version_android": "{{required}}" } }""");
        game.Platform.WriteFile("settings.json", """{ "storeUrl": "https://store.example/pelmarch" }""");

        Assert.Equal(isForced, game.Relaunch().Sees("Update Required"));
        if (isForced)
        {
            // Neither a change of scene nor a tap on its own button may take the overlay away.
            SceneLoader.Load(SceneNames.Colony);
            game.Tap("Update Now").Expect("Update Required");
            Assert.Equal(["https://store.example/pelmarch"], game.Platform.OpenedLinks);
        }
    }

    [Fact]
    public void NewTermsHoldTheColonyUntilTheyAreAcceptedAndOpenOnlyWebLinks()
    {
        using var game = HeadlessGame.AfterTutorial().ExpectNo("Terms of Service");
        game.Platform.WriteFile("remote-config.json", """
            { "GameSetup": { "tos_version": "2", "tos_content":
              "<link=https://terms.example/2>Read</link> <link=httpx:run>run</link> <link=mailto:a@b.example>write</link>" } }
            """);

        var increments = game.Relaunch().Expect("Terms of Service").AppData.increments;
        // "httpx:" begins with "http", so a check of the first letters alone would let it through.
        // Only the https link may open.
        game.TapLink("httpx:run").TapLink("mailto:a@b.example").TapLink("https://terms.example/2").Wait(5, step: 0.5);
        Assert.Equal(["https://terms.example/2"], game.Platform.OpenedLinks);
        // Five seconds have passed without a single increment, and the sound is off.
        Assert.Equal((increments, true), (game.AppData.increments, Mixer.IsSilenced));

        game.Tap("Accept").Wait(2).ExpectNo("Terms of Service");
        Assert.Equal((true, false), (game.AppData.increments > increments, Mixer.IsSilenced));
        // The accepted version is remembered, so the same terms are not shown again.
        game.Relaunch().ExpectNo("Terms of Service");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AcceptingNewTermsGivesBackThePlayersOwnPause(bool hasPaused, bool quitsUnderTheTerms)
    {
        using var game = HeadlessGame.AfterTutorial();
        if (hasPaused)
        {
            game.Tap("Pause Button").Tap("Pause");
        }

        game.Platform.WriteFile("remote-config.json", """{ "GameSetup": { "tos_version": "2", "tos_content": "Be kind." } }""");
        game.Quit().Relaunch().Expect("Terms of Service");
        if (quitsUnderTheTerms)
        {
            // This quit happens while the terms hold the game, so their pause must not be saved as
            // if it were the player's.
            game.Quit().Relaunch().Expect("Terms of Service");
        }

        var increments = game.AppData.increments;
        game.Tap("Accept").Wait(5).ExpectNo("Terms of Service");

        Assert.Equal((!hasPaused, hasPaused, false), (game.AppData.increments > increments, game.AppData.isManuallyPaused, Mixer.IsSilenced));
        // A time scale of 0 is a standing game and 1 the normal pace.
        Assert.Equal(hasPaused ? 0 : 1, Scaler.timeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALaunchWithoutTheTermsGivesBackThePauseThatTheyKeptOverAQuit(bool hasPaused)
    {
        using var game = HeadlessGame.AfterTutorial();
        if (hasPaused)
        {
            game.Tap("Pause Button").Tap("Pause");
        }

        game.Platform.WriteFile("remote-config.json", """{ "GameSetup": { "tos_version": "2", "tos_content": "Be kind." } }""");
        // Quits with the terms unanswered, so the player's pause stays stored under the key
        // checked below.
        game.Quit().Relaunch().Expect("Terms of Service").Quit();
        // The older version asks for nothing, so no acceptance follows and the launch itself has
        // to give the pause back.
        game.Platform.WriteFile("remote-config.json", """{ "GameSetup": { "tos_version": "1" } }""");

        game.Relaunch().ExpectNo("Terms of Service");
        Assert.Equal((hasPaused, false), (game.AppData.isManuallyPaused, Preferences.HasKey("TOS_PLAYER_PAUSED")));
        Assert.Equal(hasPaused ? 0 : 1, Scaler.timeScale);

        // The player changes their mind; accepting later terms gives back that pause, not one left over from the first terms.
        game.Tap("Pause Button");
        // For a paused game the button alone resumes; for a running one Pause has to be tapped as
        // well. Either way the pause is now the opposite of hasPaused.
        if (!hasPaused)
        {
            game.Tap("Pause");
        }

        game.Platform.WriteFile("remote-config.json", """{ "GameSetup": { "tos_version": "3", "tos_content": "Be kinder." } }""");
        game.Quit().Relaunch().Expect("Terms of Service").Tap("Accept").Wait(2).ExpectNo("Terms of Service");
        Assert.Equal(!hasPaused, game.AppData.isManuallyPaused);
    }
}
