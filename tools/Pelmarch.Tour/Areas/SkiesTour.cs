/*
 * Photographs one small diorama per world at three hours of the day. Each public script supplies
 * only the look of the sky, the soil colour and the fog, and the shared method sets the hour and
 * the viewpoint before each shot. The Moon and Mercury have next to no air, so their fog is zero.
 */
using System.Numerics;
using Pelmarch.Art.Skies;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Skies;

namespace Pelmarch.Tour.Areas;

/// <summary>Each world's sky by day, at sunset and by night.</summary>
public sealed class SkiesTour : TourArea
{
    public void Mars() => ThroughTheDay("mars", WorldSkies.Mars, Color.Hex(0xB46A42), fogDensity: 0.002f);

    public void Moon() => ThroughTheDay("moon", WorldSkies.Moon, Color.Hex(0x8C8C8E), fogDensity: 0);

    public void Venus() => ThroughTheDay("venus", WorldSkies.Venus, Color.Hex(0x5E5046), fogDensity: 0.015f);

    public void Mercury() => ThroughTheDay("mercury", WorldSkies.Mercury, Color.Hex(0x867868), fogDensity: 0);

    private void ThroughTheDay(string world, SkyLook look, Color soil, float fogDensity)
    {
        var player = Join(new Player());
        var scene = new Diorama(look, soil, fogDensity);
        Shoot("day", hour: 10, from: new Vector3(0, 40, -150));
        Shoot("sunset", hour: 17.35f, from: new Vector3(170, 40, -50));
        // Bloom is raised only after the day and sunset shots, since the scene is shared and the
        // setting stays in force.
        scene.Bloom.Intensity = 3;
        Shoot("night", hour: 23, from: new Vector3(0, 40, -150));

        void Shoot(string time, float hour, Vector3 from)
        {
            scene.Sky.Hour = hour;
            scene.LookFrom(from, new Vector3(0, 15, 0));
            player.Shot($"sky-{world}-{time}");
        }
    }
}
