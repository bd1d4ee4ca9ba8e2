namespace Pelmarch.Platform.Services.Advertising;

/// <summary>What happened to an ad.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Opened,
    ShowSucceeded,
    ShowFailed,
    Clicked,
    Rewarded,
    Closed,
}
