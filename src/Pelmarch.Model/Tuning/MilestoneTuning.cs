namespace Pelmarch.Model.Tuning;

/// <summary>The settings of one milestone of the limited-time event: reach a number of something, and be paid a reward string.</summary>
public sealed class MilestoneTuning
{
    public bool Enabled { get; set; }
    public string Type { get; set; } = "";
    public int Number { get; set; }
    public string Reward { get; set; } = "";
}
