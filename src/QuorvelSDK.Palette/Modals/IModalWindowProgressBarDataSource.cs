namespace QuorvelSDK.Palette.Modals;

/// <summary>What a window's progress indicator asks in every frame.</summary>
public interface IModalWindowProgressBarDataSource
{
    /// <summary>From 0 to 1.</summary>
    float ProgressBarRatio();

    string ProgressBarDescription();
}
