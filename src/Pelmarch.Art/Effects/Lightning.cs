/*
 * Strikes at random intervals for as long as the component runs. OnStart sets a timer, and each
 * time it fires StrikeLater calls Strike and sets the next. Strike builds a bolt from jagged
 * lines, and a tween then dims the lines and the sky together and destroys the bolt.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Tweens;

namespace Pelmarch.Art.Effects;

/// <summary>Now and then, a forked bolt somewhere ahead of the camera, which lights up the sky.</summary>
public sealed class Lightning : Component
{
    private const float CloudHeight = 500, FlashSeconds = 0.55f;
    private const int Kinks = 36, Forks = 5;

    // Looks must not use up the draws that the game's rules make.
    private readonly RandomSource chance = new(7);

    /// <summary>
    /// Raised once the bolt stands and its fade has been set up, for automatic strikes and direct
    /// calls of Strike alike.
    /// </summary>
    public event Action? Struck;

    public void Strike()
    {
        var camera = Camera.Main?.Owner ?? Owner;
        // Up to 38 degrees to either side of the camera's heading; the next line drops the point
        // to the ground.
        var foot = camera.Position + Modeller.Polar(camera.Angles.Y + chance.Range(-38f, 38f), chance.Range(420f, 950f));
        foot.Y -= Terrain.AltitudeOf(foot);
        var bolt = Owner.AddChild("Bolt");
        var trunk = AddStroke(bolt, foot, foot + Jitter(120) + Vector3.UnitY * CloudHeight, Kinks, width: 3);
        for (var fork = 0; fork < Forks; fork++)
        {
            // The trunk has 37 points, and forks leave it between its fifth and its 24th step,
            // clear of both ends.
            var from = trunk[chance.Range(5, Kinks * 2 / 3)];
            // Falls by 60 percent of the height left: a fork from 300 above the foot ends at 120.
            AddStroke(bolt, from, from + Jitter(90) - Vector3.UnitY * 0.6f * (from.Y - foot.Y), Kinks / 4, width: 1);
        }

        var sky = Stage.Find<Sky>();
        // The cosine makes the light flicker about three times, between 40 and 100 percent of the
        // fading level. It ends at 0, which also puts the sky's flash out.
        Tween.To(bolt, 1f, 0f, FlashSeconds, left => Glow(bolt, sky, left * (0.7f + 0.3f * MathF.Cos(left * 19 - 19)))).OnComplete(bolt.Destroy);
        Struck?.Invoke();
    }

    protected override void OnStart() => StrikeLater();

    private static void Glow(SceneObject bolt, Sky? sky, float brightness)
    {
        sky?.Flash = brightness * 0.3f;
        foreach (var stroke in bolt.AllInChildren<Line>())
        {
            stroke.Color = stroke.Color.WithAlpha(MathF.Min(brightness * 2, 1));
        }
    }

    private void StrikeLater() => After(chance.Range(7f, 20f), () =>
    {
        Strike();
        StrikeLater();
    });

    private List<Vector3> AddStroke(SceneObject bolt, Vector3 from, Vector3 to, int kinks, float width)
    {
        List<Vector3> points = [from];
        for (var left = kinks; left > 0; left--)
        {
            // Going 1/4, 1/3, 1/2 and then all of the remaining way gives even steps that absorb
            // earlier jitter. The last point gets jitter too, so it only comes near the target.
            points.Add(Vector3.Lerp(points[^1], to, 1f / left) + Jitter(11));
        }

        bolt.Add(new Line { Points = points, Width = width, Color = Color.Hex(0xF4ECFF), Glow = 1 });
        return points;
    }

    private Vector3 Jitter(float reach) => new(chance.Range(-reach, reach), 0, chance.Range(-reach, reach));
}
