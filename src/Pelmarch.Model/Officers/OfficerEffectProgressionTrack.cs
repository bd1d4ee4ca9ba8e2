namespace Pelmarch.Model.Officers;

/// <summary>Which table of per-level factors an effect follows, weakest first.</summary>
public enum OfficerEffectProgressionTrack
{
    Track1 = 0,
    Track2 = 1,
    Track3 = 2,
}
