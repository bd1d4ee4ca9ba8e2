namespace Pelmarch.Model.Events;

/// <summary>A colony's queue of unanswered alerts, in arrival order.</summary>
public sealed class AlertManager
{
    public List<Alert> alerts = [];

    public event Action? OnAlertsChanged;

    /// <summary>The current colony's queue.</summary>
    public static AlertManager instance => City.Current.alertManager;

    /// <summary>Queues the alert, unless one with its id is waiting already and the addition is not forced.</summary>
    public void AddAlert(Alert alert, bool forceAdd = false)
    {
        if (!forceAdd && HasAlert(alert.id))
        {
            return;
        }

        alerts.AddIfAbsent(alert);
        OnAlertsChanged?.Invoke();
    }

    public bool HasAlert(string id) => alerts.Exists(alert => alert.id == id);

    public void RemoveAlert(Alert? alert)
    {
        alerts.RemoveAll(queued => ReferenceEquals(queued, alert));
        OnAlertsChanged?.Invoke();
    }

    public void Increment(int iterationCount)
    {
        foreach (var alert in alerts)
        {
            alert.Increment(iterationCount);
        }
    }
}
