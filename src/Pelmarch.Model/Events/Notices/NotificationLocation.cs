namespace Pelmarch.Model.Events;

/// <summary>Where a notice appears: on the ticker, or beside one of the section buttons.</summary>
public enum NotificationLocation
{
    Ticker,
    RocketButton,
    ResearchButton,
    GearButton,
    SurfaceButton,
}
