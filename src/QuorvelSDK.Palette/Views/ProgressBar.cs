using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Views;

/// <summary>A view built round a track and the bar that fills it.</summary>
public abstract class ProgressBar(Image track, Image bar) : View
{
    public Image track { get; } = track;
    public Image bar { get; } = bar;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set => bar.FillAmount = field = value; }

    public Color TrackColor { get => track.Color; set => track.Color = value; }
    public Color BarColor { get => bar.Color; set => bar.Color = value; }
}
