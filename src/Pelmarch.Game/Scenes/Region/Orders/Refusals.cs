namespace Pelmarch.Game.Scenes.Region.Orders;

/// <summary>The refusals that rover teams and shuttles share.</summary>
internal static class Refusals
{
    public static PelmarchPopup CannotDeploy(LocalizedString reason, Sprite? icon = null, bool addOkButton = true) =>
        PelmarchPopup.NewBasicPopup("Cannot Deploy", reason, icon ?? Atlases.Main("Map"), addOkButton);

    /// <param name="text">Its {0} is the crew.</param>
    public static void Unstaffed(string text, StaffedTransportObject vehicle) =>
        CannotDeploy(new LocalizedString(text, vehicle.SettlersRequired.Description(", ")));
}
