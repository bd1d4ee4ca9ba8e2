/*
 * Walks the purchase sample through one purchase that stays pending until it is consumed by hand
 * and one that is consumed on purchase.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.DevTools.Purchasing;
using Pelmarch.LocalServices;

namespace Pelmarch.Game.Tests.DevTools;

public sealed class PurchaseSampleTests
{
    [Fact]
    public void APurchaseWaitsToBeConsumedUnlessItIsFinishedAtOnce()
    {
        using var player = new Player();
        StandIns.Install();
        PurchaseSampleRunner.Launch();
        player.Tap("Initialize").WaitFor("Purchase initialized");

        player.Tap("10 Apples").Tap("Confirm").WaitFor("Consume? False").Tap("Consume First").Expect("Consuming first pending product");
        player.Tap("Consume on Purchase").Tap("Small Apple").Tap("Confirm").WaitFor("Consuming smallapple com.corvalin.smallapple");

        // Both purchases are used up by now. The first check makes sure that the message comes
        // from this tap and not from an earlier one.
        player.ExpectNo("No products to consume").Tap("Consume Last").Expect("No products to consume");
    }
}
