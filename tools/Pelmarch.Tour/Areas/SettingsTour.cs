/*
 * Steers a headless game through the settings popups and the support screens, tapping controls by
 * name and saving a named picture at each stop. Each script starts a game of its own past the
 * tutorial, so neither depends on where the other left off.
 */
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The settings, and the popups and support screens behind them.</summary>
public sealed class SettingsTour : TourArea
{
    public void Options()
    {
        var game = Join(HeadlessGame.AfterTutorial());
        game.Tap("Settings Button").Shot("settings");
        game.Tap("Language").Shot("settings-language").Tap("Close");
        // Each popup is closed before the next tap, because the next button is on the settings
        // screen beneath it.
        game.Tap("Restart").Shot("settings-restart").Tap("Close");
        game.Tap("Account & Privacy").Shot("settings-privacy");
    }

    public void Support()
    {
        var game = Join(HeadlessGame.AfterTutorial());
        game.Tap("Settings Button").Tap("Support").Tap("Running a Colony").Shot("support-faq");
        game.Tap("Messages").Tap("New Message").Fill("Question", "my facility").Shot("support-search");
        game.Fill("Question", "Dust on my panels").Tap("Contact Customer Support");
        game.Tap("Suggestion").Fill("Nickname", "Ada").Fill("Message", "Could my rovers carry a broom?").Shot("support-form");
        game.Tap("Send").WaitFor("kept on this computer").Shot("support-thread");
        game.Tap("Close").Wait(1).Shot("support-messages");
    }
}
