/*
 * Offers the player one mission in a popup and carries out the button pressed there. With a rover
 * already in search range, the button runs SearchArea, which hands the mission to the scene's
 * TriggerMission. Without one it runs SendRover, which picks a team, turns away those that cannot
 * leave and ends in the scene's DispatchRover. When no team can be picked, OfferNewTeam leads on
 * to AddTeam, which pays for a new team but does not send it.
 */
using Pelmarch.Game.Screens.Vehicles;

namespace Pelmarch.Game.Scenes.Region.Orders;

/// <summary>A mission's invitation, from which a rover team is sent to it or told to search it.</summary>
internal sealed class MissionOrders(RegionSceneViewController scene, RegionMission mission)
{
    private const string HeadingHome =
        "This rover team is already heading home from a previous mission.\n\nRover teams must return to the city for resupply before "
        + "being re-deployed to new missions.";

    public PelmarchPopup Offer()
    {
        var inRange = mission.GetRoverInSearchRange();
        LocalizedString outlook = inRange is null
            ? "\n\nBefore we can begin searching the area, we must move a rover team into range."
            : "\n\nWe have a rover team in the area, ready to begin searching.";
        var popup = PelmarchPopup.NewTooltipPopup(mission.name, new LocalizedString("{0}{1}", mission.inviteDescription, outlook));
        // The search button keeps the rover found when the popup was built. Range is not tested
        // again on the press, but SearchArea does look at whether the team has turned home by
        // then.
        popup.AddButton(inRange is null ? "Send Rover" : "Search Area", inRange is null ? SendRover : () => SearchArea(inRange));
        return popup;
    }

    private void OfferNewTeam()
    {
        var popup = PelmarchPopup.NewBasicPopup(
            "No Available Rovers",
            "We don't have any available rovers to send on this mission.\n\nIf you want to redirect a rover that's already out on a "
            + "mission, select it from the list and try again.",
            GearType.Rover.Info.outlineSprite,
            addOkButton: false);
        popup.AddButton("Add Rover Team", AddTeam);
    }

    private void AddTeam()
    {
        // The same limit as the vehicle list's own offer, so that neither is a way past the other.
        if (VehiclePurchase.OfRoverTeam() is { IsSupported: false } purchase)
        {
            purchase.ShowLimit();
            return;
        }

        var (region, store) = (RegionManager.instance, GearManager.instance);
        // This team serves just to read the price and is not added to the region. The one that
        // joins is created below, once the supplies have been taken.
        var ingredients = new RoverTeam(0, region).BuildIngredients;
        if (store.HasIngredients(ingredients))
        {
            store.RemoveGear(ingredients);
            region.AddRoverTeam(new RoverTeam(1, region));
            scene.hud.vehiclesTable.Refresh();
            return;
        }

        var text = new LocalizedString(
            "You don't have enough supplies for that: {0}.\n\nCurrent Inventory: {1}",
            ingredients.GearDescription(", "),
            store.InventoryDescription(", "));
        PelmarchPopup.NewBasicPopup("Not Enough Supplies", text)
            .AddButton("Go to Rocket Menu", () => ModalWindow.NewModalWindow("UI/Popup_RocketManagement", shouldReset: false));
    }

    private void SearchArea(RoverTeam team)
    {
        if (team.isHeadedHome)
        {
            PelmarchPopup.NewBasicPopup("Cannot Search Area", HeadingHome, Atlases.Main("Map"));
        }
        else
        {
            scene.TriggerMission(mission, team);
        }
    }

    private void SendRover()
    {
        // The player's selection wins over the first available team, even if the selected one is
        // busy. The cases run from top to bottom, so their order decides the answer: a team at
        // home with both cargo and a missing crew is told to unload first, and one that is
        // travelling home is refused rather than asked to change course.
        switch (scene.selectedRoverTeam ?? RegionManager.instance.AvailableRoverTeams().FirstOrDefault())
        {
            case null:
                OfferNewTeam();
                break;
            case { isHome: true, isEmpty: false }:
                Refusals.CannotDeploy(
                    "This rover has yet to be unloaded from its previous mission. It cannot be deployed until its cargo space is emptied.");
                break;
            case { IsFullyStaffed: false } team:
                Refusals.Unstaffed(
                    "This rover requires {0} to operate. Please assign the necessary settler using the Staffing buttons.", team);
                break;
            case { isHeadedHome: true }:
                Refusals.CannotDeploy(HeadingHome);
                break;
            case { IsTraveling: true } team:
                ConfirmChangeOfCourse(team);
                break;
            // A var pattern matches null as well, so the null case has to stay above this one.
            // What arrives here is staffed, not under way, and empty if it is at home.
            case var team:
                Dispatch(team);
                break;
        }
    }

    private void ConfirmChangeOfCourse(RoverTeam team)
    {
        var popup = PelmarchPopup.NewBasicPopup(
            "Are You Sure?",
            "This rover team is already underway toward one destination.\n\nAre you sure you want to change its course mid-transit?",
            Atlases.Main("Map"),
            addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        popup.AddButton("Change Destination", () => Dispatch(team));
    }

    /// <summary>
    /// The path search may take a while, so it runs behind a loading popup.
    /// </summary>
    private void Dispatch(RoverTeam team) => scene.DispatchRover(team, mission.location3D, showLoadingPopup: true);
}
