namespace Pelmarch.Game.Screens.Trails;

/// <summary>Flies icons of what the player receives over the whole interface. Positions are in screen pixels.</summary>
public sealed class ResourceTrailFxHandler : Canvas
{
    /// <summary>Seconds between icons that are sent together.</summary>
    private const float Delay = 0.01f;

    private static readonly RunLocal<ResourceTrailFxHandler?> Slot = new();

    private readonly Stack<ResourceTrailFx> fxPool = [];

    private ResourceTrailFxHandler() : base("Resource Trails", sortOrder: 5) => IgnoresPointer = true;

    /// <summary>This scene's handler, which is made when it is first needed.</summary>
    public static ResourceTrailFxHandler Instance => Slot.Value is { IsAlive: true } handler ? handler : Slot.Value = new();

    public static void PlayMultipleFx(Vector2 startPosition, Vector2 endPosition, float iconSize, Sprite? sprite, int numberToSpawn)
    {
        for (var turn = numberToSpawn; turn >= 1; turn--)
        {
            Instance.PlayTrailFx(sprite, startPosition, endPosition, iconSize, turn * Delay);
        }
    }

    /// <param name="startPosition">Zero for the centre of the screen.</param>
    public void PlayTrailFx(Sprite? resourceSprite, Vector2 startPosition, Vector2 endPosition, float iconSize, float delay)
    {
        var start = startPosition == Vector2.Zero ? Screen.Size / 2 : startPosition;
        var icon = fxPool.TryPop(out var pooled) ? pooled : Append(new ResourceTrailFx());
        icon.SetActive(true);
        icon.Init(resourceSprite, ReturnToPool, start / PixelsPerUnit, endPosition / PixelsPerUnit, iconSize, delay);
    }

    private void ReturnToPool(ResourceTrailFx icon)
    {
        icon.SetActive(false);
        fxPool.Push(icon);
    }
}
