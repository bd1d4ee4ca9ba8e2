using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Region.Map;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Vehicles;

namespace Pelmarch.Testing;

/// <summary>What a player does on the region map, and short cuts to having something to do there.</summary>
public static class RegionActions
{
    /// <summary>A working colony with a laboratory, a rover garage and a scanner that is ready.</summary>
    public static HeadlessGame EquippedColony() =>
        HeadlessGame.Installed().WithSave(_ => WorkingColony.Build(27).regionManager.scanningCooldownCountdown = -1).Launch().WaitForColony();

    public static HeadlessGame GoToRegion(this HeadlessGame game)
    {
        game.City.progressTracker.hasUnlockedSurface = true;
        return game.Skip(1).Tap("Region").WaitFor("Rovers (").Wait(1.5, step: 0.25);
    }

    public static HeadlessGame TapRegion(this HeadlessGame game, float x, float z) =>
        game.Frames(2).TapAt(game.PixelOf(RegionMap.GetHeightAdjustedPosition(new(x, 0, z))));

    public static T Crewed<T>(this T vehicle) where T : StaffedTransportObject
    {
        foreach (var (type, count) in vehicle.SettlersRequired)
        {
            City.Current.populationManager.AddSettler(type, count);
            vehicle.settlersAssigned.AddSettler(type, count);
        }

        return vehicle;
    }
}
