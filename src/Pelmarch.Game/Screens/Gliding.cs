namespace Pelmarch.Game.Screens;

/// <summary>Smooths progress that the simulation advances in steps.</summary>
public static class Gliding
{
    /// <summary>Moves from the progress of one tick ago to the present one during the second after each tick.</summary>
    public static float Between(float previous, float current) =>
        float.Lerp(previous, current, (float)Math.Clamp(City.Current.TimeSinceLastIncrement, 0, 1));
}
