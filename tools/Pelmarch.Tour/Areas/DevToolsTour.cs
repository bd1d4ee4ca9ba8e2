/*
 * Pictures the developer screens. Screens walks through the cheats, console and sandbox popups of
 * one launched game, closing each of the first ones before the next. Purchasing shows the purchase
 * sample alone, driven by a bare player.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Game.DevTools.Purchasing;
using Pelmarch.LocalServices;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>What only developers see.</summary>
public sealed class DevToolsTour : TourArea
{
    public void Screens()
    {
        var game = Join(Sandbox.Launch());
        // Saved before the popup opens, so that there is an event for its info page to show.
        Sandbox.SaveEventColony();
        game.Wait(5.5, step: 0.1).Press(Key.F9).Shot("dev-cheats").Tap("Cheat Test").Shot("dev-cheats-sample").Tap("Close");
        game.Tap("Console").Shot("dev-console").Tap("Close");
        game.OpenDebugPopup().Shot("dev-sandbox").Tap("LTE Info").Tap("Xanthe").Shot("dev-event-info");
    }

    public void Purchasing()
    {
        var player = Join(new Player());
        StandIns.Install();
        PurchaseSampleRunner.Launch();
        player.Tap("Initialize").WaitFor("Purchase initialized").Tap("10 Apples").Tap("Confirm").WaitFor("Consume?");
        player.Tap("Consume First").Shot("dev-purchasing");
    }
}
