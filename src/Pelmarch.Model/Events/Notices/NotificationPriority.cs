namespace Pelmarch.Model.Events;

/// <summary>How loudly the ticker shows a notice.</summary>
public enum NotificationPriority
{
    Flavor,
    Normal,
    Yellow,
    RedAlert,
}
