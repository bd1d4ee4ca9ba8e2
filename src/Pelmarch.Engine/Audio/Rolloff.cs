namespace Pelmarch.Engine.Audio;

/// <summary>How a positional sound fades between its near and far distances.</summary>
public enum Rolloff
{
    /// <summary>Halving with each doubling of distance, as real sounds do.</summary>
    Logarithmic,
    Linear,
}
