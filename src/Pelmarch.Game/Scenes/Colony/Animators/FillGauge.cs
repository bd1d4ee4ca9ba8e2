namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>The colour in which a store's lamps show how full it is.</summary>
public static class FillGauge
{
    private static readonly Color red = new(1, 0.08f, 0.05f), yellow = new(1, 0.85f, 0.1f), green = new(0.15f, 1, 0.25f);

    public static Color ColorAt(float level) =>
        level <= 0.5f ? Color.Lerp(red, yellow, 2 * level) : Color.Lerp(yellow, green, 2 * level - 1);
}
