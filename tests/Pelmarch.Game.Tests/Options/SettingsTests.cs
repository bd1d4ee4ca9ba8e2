/*
 * Works the settings menu as a player would and then looks for the effect in saved data, consent
 * flags and files. Tests of persistence relaunch the game before they assert, so the values come
 * from what was stored and not from objects left in memory. Languages are made available by
 * writing a CSV table to the test platform while the game runs.
 */
using Corvalin;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;
using QuorvelSDK.Model;

namespace Pelmarch.Game.Tests.Options;

public sealed class SettingsTests
{
    [Fact]
    public void EverySettingActsAtOnceAndSurvivesARelaunch()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Settings Button");
        // Opening the settings stops the game's clock.
        Assert.Equal(0, Scaler.timeScale);

        game.Tap("Music: ENABLED").Tap("Sound Effects: ENABLED").Expect("Music: DISABLED").Expect("Sound Effects: DISABLED");
        game.Tap("Higher Graphics").Expect("Performance Warning").Tap("Ok").Expect("ULTRA");
        // The performance warning belongs to the first switch to the higher preset; going down and
        // up again must not repeat it.
        game.Tap("Lower Graphics").Tap("Higher Graphics").ExpectNo("Performance Warning");
        Assert.Empty(game.Blemishes());
        game.Tap("Account & Privacy").Tap("Do Not Sell My Data").Tap("Opt Out").Tap("Personalized Ads").Tap("Cancel");
        Assert.False(SDK.AdTargetingConsent || game.CanTap("Do Not Sell My Data"));
        // The table must exist before the language list is opened, because a language without one
        // is not offered.
        game.Platform.WriteFile("Localization/French.csv", "Language,Langue");
        game.Tap("General").Tap("Language").Tap("French").Tap("Confirm").Wait(1).Relaunch();

        Assert.Equal(
            (false, false, GraphicsPreset.Ultra, SystemLanguage.French),
            (game.AppData.enableMusic, game.AppData.enableSoundEffects, game.AppData.graphicsPreset, game.AppData.currentLanguage));
    }

    [Fact]
    public void OnlyALanguageWithATableIsOfferedAndChoosingItChangesTheTexts()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Settings Button").Tap("General").Tap("Language");
        Assert.Equal((true, false, false), (game.CanTap("English"), game.Sees("French"), game.Sees("Korean")));

        // The list is closed and opened again after the table is written, so that it is built anew
        // with French in it. Korean has no table and stays absent.
        game.Platform.WriteFile("Localization/French.csv", "General,Général");
        game.Tap("Close").Tap("Language").Tap("French").Tap("Confirm").Wait(1);

        game.Tap("Settings Button").Expect("Général").ExpectNo("Korean");
        Assert.Equal(SystemLanguage.French, game.AppData.currentLanguage);
    }

    [Fact]
    public void ARestartNeedsConsentAndLeavesOnlyTheNewColony()
    {
        using var game = HeadlessGame.AfterTutorial(site: CitySite.Mars_XantheTerra);
        // The id is kept from before the restart, since game.City is the new colony afterwards.
        // Both the index entry and the save file of the old id must be gone.
        var oldId = game.City.id;

        Assert.False(game.Tap("Settings Button").Tap("Restart").CanTap("Restart This Colony"));
        game.Tap("I understand").Tap("Restart This Colony").Wait(3).Relaunch();

        Assert.Equal(CitySite.Mars_XantheTerra, game.City.citySite);
        Assert.Empty(game.City.facilityManager.facilities);
        Assert.DoesNotContain(oldId, game.AppData.cityMetas.Keys);
        Assert.False(File.Exists(Archiver.PathOf(City.Filename(oldId))));
    }

    [Fact]
    public void DeletingMyDataRemovesTheSavesAndEndsTheGame()
    {
        using var game = HeadlessGame.AfterTutorial();

        game.Tap("Settings Button").Tap("Account & Privacy").Tap("Delete My Data").Tap("Delete Everything");
        // Deletion ends in a quit, so the files are checked once the game has reported it.
        game.WaitUntil(() => AppLifecycle.HasQuit);

        Assert.Empty(Directory.GetFiles(Archiver.ArchivePath(), "city_*"));
        Assert.False(File.Exists(Archiver.PathOf(AppData.Filename)));
    }
}
