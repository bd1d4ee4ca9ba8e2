/*
 * Offers the player one outpost in a popup, with buttons that follow its state when the popup
 * opens. Assign runs a chain of checks on the shuttle and the outpost, and the first that fails
 * shows its refusal; changes of assignment go through the scene's AssignShuttle, which also raises
 * its event. An active outpost that is producing gets a hurry control too, refreshed on each tick
 * and paid for in Hurry. Demolish takes the outpost from the region and then from the map.
 */
namespace Pelmarch.Game.Scenes.Region.Orders;

/// <summary>An outpost's state, with the commands to assign, unassign and hurry its shuttles, or to demolish it once spent.</summary>
internal sealed class OutpostOrders(RegionSceneViewController scene, Mine outpost)
{
    private static Sprite? ShuttleIcon => GearType.Shuttle.Info.outlineSprite;

    /// <summary>
    /// Asked anew on each read, so Unassign works from the assignments at the press and not from
    /// those at the popup's opening.
    /// </summary>
    private List<MiningShuttle> Shuttles => RegionManager.instance.GetAssignedMiningShuttles(outpost);

    public PelmarchPopup Offer()
    {
        var popup = PelmarchPopup.NewTooltipPopup(outpost.name, outpost.stats, bottomMargin: false);
        var isWorked = Shuttles.Count > 0;
        if (isWorked)
        {
            popup.AddSecondaryButton("Unassign Shuttle", Unassign, isHorizontal: false);
        }

        // This is independent of the unassign button above: a spent outpost that still has
        // shuttles offers both Unassign and Demolish.
        if (outpost.isDepleted)
        {
            popup.AddButton("Demolish Mine", Demolish, isHorizontal: false);
        }
        else
        {
            popup.AddButton(isWorked ? "Assign Additional Mining Shuttle" : "Assign Mining Shuttle", Assign, isHorizontal: false);
        }

        if (outpost is { isActive: true, gearProducer.isProducingAnything: true })
        {
            OfferHurry(popup.Owner.Require<Tooltip>());
        }

        return popup;
    }

    private void OfferHurry(Tooltip tooltip)
    {
        tooltip.SetOutpost(outpost);
        tooltip.hurryButton.Clicked += () => Hurry(tooltip);
        // Activity and price can change while the tooltip is open, so both are read again on each
        // tick.
        tooltip.RefreshEachTick(() =>
            tooltip.SetHurryOptions(outpost is { isActive: true }, outpost.gearProducer.HurryNextGearCost()));
    }

    private void Hurry(Tooltip tooltip)
    {
        // The price is asked for again at the click and may differ from the one last shown. With a
        // price of 5, a balance of 5 passes and 4 is refused; a refusal leaves the tooltip open.
        var price = outpost.gearProducer.HurryNextGearCost();
        if (AppData.instance.kordalPoints < price)
        {
            PelmarchPopup.ShowInsufficientKPPopup(price);
            return;
        }

        outpost.gearProducer.HurryGear(deductKP: true);
        tooltip.Dismiss();
    }

    private void Unassign()
    {
        // The selected shuttle is freed if it works here, otherwise the first one assigned. If
        // none is left, nothing happens.
        if ((Shuttles.Find(each => each == scene.selectedMiningShuttle) ?? Shuttles.FirstOrDefault()) is { } shuttle)
        {
            scene.AssignShuttle(shuttle, null);
        }
    }

    private void Demolish()
    {
        RegionManager.instance.RemoveOutpost(outpost);
        scene.map.RemoveNode(outpost);
    }

    private void Assign()
    {
        // A selected shuttle is taken before the first available one. If it already serves this
        // outpost, the method stops at the popup below and does not look for another.
        var shuttle = scene.selectedMiningShuttle ?? RegionManager.instance.AvailableMiningShuttles().FirstOrDefault();
        if (shuttle is null || shuttle.outpost == outpost)
        {
            PelmarchPopup.NewBasicPopup(
                "No Available Shuttles",
                "We don't have any available mining shuttles to assign to this mining outpost.\n\nIf you want to reassign a shuttle "
                + "that's already assigned to a different mine, select it from the list and try again.",
                ShuttleIcon);
        }
        else if (!shuttle.IsFullyStaffed)
        {
            Refusals.Unstaffed(
                "This shuttle requires {0} to operate. Please assign the necessary settler using the Staffing buttons.", shuttle);
        }
        else if (!ResearchManager.instance.HasCompletedResearch(outpost.gearInfo.researchTypeForShuttleAssignment))
        {
            AskForResearch(outpost.gearInfo);
        }
        else if (outpost.isDepleted)
        {
            // Offer gives no assign button for a spent outpost, so this branch catches one that
            // ran out while its popup was open.
            Refusals.CannotDeploy("This outpost has been depleted. There is nothing more to find here.", outpost.gearInfo.outlineSprite);
        }
        else if (shuttle.outpost is { } other)
        {
            ConfirmReassignment(shuttle, other);
        }
        else
        {
            scene.AssignShuttle(shuttle, outpost);
        }
    }

    private static void AskForResearch(GearInfo gear)
    {
        var research = gear.researchTypeForShuttleAssignment;
        var text = new LocalizedString("We cannot begin collecting {0} until we research {1}.", gear.name, research.Info.name);
        // The popup's own Ok is left out so that the research button can be added ahead of it.
        var popup = Refusals.CannotDeploy(text, gear.outlineSprite, addOkButton: false);
        popup.AddResearchErrand(research);
        popup.AddButton("Ok");
    }

    private void ConfirmReassignment(MiningShuttle shuttle, Mine other)
    {
        // The count still includes the shuttle about to move. With 2, one stays behind and the
        // other mine keeps working; with 1, that mine falls idle.
        var question = RegionManager.instance.MiningShuttlesAssigned(other) > 1
            ? "{0} is already assigned to {1}. If we re-assign it, the previous mine will still be active due to the other mining "
                + "shuttles assigned there, but its output will be slower.\n\nAre you sure you want to reassign this shuttle?"
            : "{0} is already assigned to {1}. If we re-assign it, the previous mine will become inactive.\n\nAre you sure you want to "
                + "reassign this shuttle?";
        var text = new LocalizedString(question, shuttle.name, other.name);
        var popup = PelmarchPopup.NewBasicPopup("Are You Sure?", text, ShuttleIcon, addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        popup.AddButton("Change Assignment", () => scene.AssignShuttle(shuttle, outpost));
    }
}
