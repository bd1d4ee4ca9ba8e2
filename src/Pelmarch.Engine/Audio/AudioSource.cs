using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Audio;

/// <summary>Plays a clip. It keeps engine time whether or not anything can be heard, and stops when it is disabled.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private double startedAt;

    public AudioClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it is heard from its object's place: to one side, and fading with distance from the camera.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Up to here a positional sound is at full volume.</summary>
    public float NearDistance { get; set; } = 150;

    /// <summary>From here on it is silent.</summary>
    public float FarDistance { get; set; } = 1500;

    public Rolloff Rolloff { get; set; }

    public bool IsPlaying => Take > 0 && Clip is not null && (Loops || (Scheduler.Time - startedAt) * Pitch < Clip.Length);

    /// <summary>Tells one playing from the next; negative while stopped.</summary>
    internal int Take { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (Owner.IsActiveInHierarchy)
        {
            (Take, startedAt) = (Math.Abs(Take) + 1, Scheduler.Time);
        }
    }

    public void Stop() => Take = -Math.Abs(Take);

    /// <summary>Starts it if it should play and does not, and stops it if it should not.</summary>
    public void SetPlaying(bool shouldPlay)
    {
        if (!shouldPlay)
        {
            Stop();
        }
        else if (!IsPlaying)
        {
            Play();
        }
    }

    protected override void OnEnable()
    {
        Running<AudioSource>.All.Add(this);
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Running<AudioSource>.All.Remove(this);
        Stop();
    }
}
