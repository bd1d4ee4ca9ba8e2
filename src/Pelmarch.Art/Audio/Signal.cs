namespace Pelmarch.Art.Audio;

/// <summary>A level at a time in seconds. It may remember the past, so it is asked once for each sample, in order.</summary>
internal delegate float Signal(float time);
