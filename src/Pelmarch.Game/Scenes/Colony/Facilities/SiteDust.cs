using Pelmarch.Art.Effects;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The dust that building raises on a plot of some radius, in the colour of the colony's world.</summary>
internal static class SiteDust
{
    private static ParticleStyle Dust => Plumes.Dust(City.Current.citySite.Info.world.Info.dustColor);

    /// <summary>Drifts up for as long as it plays.</summary>
    public static ParticleStyle Haze(float radius) =>
        Dust with { Rate = 10, Area = new Vector3(radius, 0, radius) * 1.4f, Spread = (30, 80), Speed = (2, 6), Growth = 2.4f };

    /// <summary>Rolls outwards once.</summary>
    public static ParticleStyle Cloud(float radius) => Dust with { Rate = 0, Burst = 50, Area = new Vector3(radius, 0, radius) };
}
