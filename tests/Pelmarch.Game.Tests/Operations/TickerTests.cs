/*
 * Checks how notices cross the ticker strip, in small time steps: an ordinary one scrolls past
 * once, and a red alert holds the strip still.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Model.Events;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Operations;

public sealed class TickerTests
{
    [Fact]
    public void ANoticeCrossesOnceAndKeepsItsPlaceWhenTheSceneReloads()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Frames(2).Expect("Reminder: ").Wait(15, step: 0.5).ExpectNo("Reminder: ");
        NotificationCenter.instance.AddNotification("Pigs Fly");
        var place = game.Wait(2, step: 0.1).Find("Pigs Fly").AnchoredPosition.X;
        Assert.True(place < -100);

        // The notice moves towards lower X, so after the reload it may be up to 30 further left
        // but must not start again from the right.
        SceneLoader.Load(SceneNames.Colony);
        Assert.InRange(game.Frames(3).Find("Pigs Fly").AnchoredPosition.X, place - 30, place);
        game.Wait(6, step: 0.5).ExpectNo("Pigs Fly");
    }

    [Fact]
    public void ARedAlertHoldsTheStripForThreeSeconds()
    {
        using var game = HeadlessGame.AfterTutorial().Frames(2);
        // Both alerts are queued together, yet after 3.5 seconds neither is visible: the second
        // gets no three seconds of its own.
        NotificationCenter.instance.AddNotification("Oxygen Crisis!", NotificationPriority.RedAlert);
        NotificationCenter.instance.AddNotification("Food Crisis!", NotificationPriority.RedAlert);
        game.Wait(2.5, step: 0.5).Expect("<<< Oxygen Crisis! >>>").ExpectNo("Reminder: ")
            .Wait(1, step: 0.5).ExpectNo("Crisis!").Expect("Reminder: ");
    }
}
