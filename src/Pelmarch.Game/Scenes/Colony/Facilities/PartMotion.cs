using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The simple ways in which the parts of a model are moved.</summary>
internal static class PartMotion
{
    extension(SceneObject part)
    {
        public float LocalHeight
        {
            get => part.LocalPosition.Y;
            set => part.LocalPosition = part.LocalPosition with { Y = value };
        }

        public float LocalHeading
        {
            get => part.LocalAngles.Y;
            set => part.LocalAngles = new Vector3(0, value, 0);
        }

        /// <summary>Covers a share, at most all, of the way to a local height.</summary>
        public void EaseHeightTowards(float height, float share) =>
            part.LocalHeight = float.Lerp(part.LocalHeight, height, MathF.Min(share, 1));

        /// <summary>Turns about its upright for one frame of the game's time.</summary>
        public void Spin(float degreesPerSecond) => part.Rotate(0, degreesPerSecond * Scaler.deltaTime, 0);
    }

    extension(ParticleEmitter emitter)
    {
        public void SetEmitting(bool shouldEmit)
        {
            if (shouldEmit)
            {
                emitter.Play();
            }
            else
            {
                emitter.Stop();
            }
        }
    }
}
