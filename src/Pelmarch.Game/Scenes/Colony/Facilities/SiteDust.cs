using Pelmarch.Art.Effects;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The dust that building raises on a plot of some radius, in the colour of the colony's world.</summary>
internal static class SiteDust
{
    private static ParticleStyle Dust => Plumes.Dust(City.Current.citySite.Info.world.Info.dustColor);

    /// <summary>Drifts up for as long as it plays.</summary>
    public static ParticleStyle Haze(float radius) =>
        Dust with { Rate = 6, Burst = 0, Area = new Vector3(radius * 1.5f, 0, radius * 1.5f), Spread = (30, 80), Speed = (1, 4), Size = (3, 6) };

    /// <summary>Rolls outwards once.</summary>
    public static ParticleStyle Cloud(float radius) => Dust with { Rate = 0, Burst = 50, Area = new Vector3(radius, 0, radius) };
}
