using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Testing;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;

namespace Pelmarch.Testing;

/// <summary>What a player can do in a 3D scene.</summary>
public static class ColonyActions
{
    extension(HeadlessGame game)
    {
        /// <summary>Waits for the camera to come to rest, and gives the pixel of a point in the world.</summary>
        public Vector2 PixelOf(Vector3 point)
        {
            var pixel = Vector2.NaN;
            game.WaitUntil(() =>
            {
                (var before, pixel) = (pixel, Camera.Main!.WorldToScreen(point).AsVector2());
                return Vector2.Distance(before, pixel) < 0.01f && !Camera.Main.IsBlending;
            });
            return pixel;
        }

        public HeadlessGame TapGround(float x, float z) => game.Frames(2).TapAt(game.PixelOf(new Vector3(x, 0, z)));

        /// <summary>Winds the colony's clock on to a local hour, without any time passing for the colony.</summary>
        public HeadlessGame AtHour(float hour)
        {
            var hoursAhead = (hour - EnvironmentManager.instance.HourOfDayLocal24 + 24) % 24;
            game.City.incrementOffset += (int)(hoursAhead / 24 * game.City.citySite.Info.world.Info.incrementsPerRotation);
            return game.Wait(1.1);
        }
    }
}
