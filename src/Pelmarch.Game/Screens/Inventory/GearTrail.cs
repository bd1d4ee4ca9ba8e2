/*
 * Works out how many icons to fly from a screen position to the centre of the target element.
 */
using Pelmarch.Game.Screens.Trails;

namespace Pelmarch.Game.Screens.Inventory;

/// <summary>Flies arriving gear to where it is counted.</summary>
internal static class GearTrail
{
    /// <summary>
    /// A float, so the division keeps its fraction: 25 items give 2.5, rounded up to 3 icons.
    /// </summary>
    private const float ItemsPerIcon = 10;
    private const float IconSize = 32;

    public static void Play(Vector2 start, Element target, GearType type, int amount) => ResourceTrailFxHandler.PlayMultipleFx(
        start, target.ScreenRect.Center, IconSize, type.Info.sprite, (int)MathF.Ceiling(amount / ItemsPerIcon));
}
