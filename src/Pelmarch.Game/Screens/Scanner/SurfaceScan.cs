/*
 * Plays the scanner's sweep and then makes the actual scan. The ring grows to the size of the
 * land, and its completion destroys the owning object. The scan hangs on OnDestroy rather than on
 * the tween, so an early teardown leads to FinishScanning as well. That method asks RegionManager
 * for a find, then announces a deposit, another point of interest or a failure.
 */
using Pelmarch.Art.Landscapes;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Screens.Scanner;

/// <summary>A ring that sweeps out over the region, and then the find. Leaving the scene cuts the sweep short and loses nothing.</summary>
internal sealed class SurfaceScan(GearInfo target) : Component
{
    private const float SweepSeconds = 3;

    /// <summary>
    /// Made on the first scan and shared by later ones.
    /// </summary>
    private static readonly Lazy<Texture> Wave = new(() => Decal.Ring(thickness: 0.04f, fill: 0.15f));

    /// <summary>
    /// Captured at the start, so that FinishScanning can tell whether the player has moved to
    /// another city.
    /// </summary>
    private readonly City city = City.Current;

    protected override void OnCreate()
    {
        var ring = Owner.Add(new Decal { Texture = Wave.Value, Color = Colors.Accent, IsAlwaysOnTop = true });
        Tween.To(this, ring.Size, new Vector2(Land.Size), SweepSeconds, size => ring.Size = size)
            .Eased(Ease.InOutSine).OnComplete(Owner.Destroy);
    }

    /// <summary>
    /// Posted rather than called directly, so that the popup isn't opened in the middle of the
    /// object's teardown.
    /// </summary>
    protected override void OnDestroy() => Scheduler.Post(FinishScanning);

    private static void Announce(RegionMission mission, LocalizedString text, Sprite? icon, string kind)
    {
        PelmarchPopup.NewBasicPopup(mission.name, text, icon);
        GameContext.Current.Analytics.LogCustom("scan_surface", new() { ["name"] = kind });
    }

    private void FinishScanning()
    {
        // RegionManager.Scan takes no city, so after a switch the result is dropped instead of
        // being made for the wrong one.
        if (city != City.Current)
        {
            return;
        }

        switch (RegionManager.instance.Scan(target.type))
        {
            case ({ } deposit, IsDeposit: true):
                Announce(deposit, deposit.inviteDescription, deposit.rewardMineType.Info.sprite, $"{deposit.rewardMineType}");
                break;
            // Deposits are caught by the case above, so this matches only finds that are not
            // deposits; a null find falls to the default.
            case ({ } other, _):
                LocalizedString lead =
                    "We weren't able to find any new mining sites, but we did find something else potentially interesting!\n\n";
                Announce(other, new LocalizedString("{0}{1}", lead, other.inviteDescription), Atlases.Main("Map"), "point of interest");
                break;
            default:
                PelmarchPopup.NewBasicPopup(
                    "Scan Failed",
                    "We weren't able to find any new mining sites, or anything else interesting in the area.",
                    Atlases.Main("Map"));
                break;
        }
    }
}
