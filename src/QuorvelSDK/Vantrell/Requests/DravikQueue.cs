using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>Starts the services' requests in order, and limits how many are in flight.</summary>
public sealed class DravikQueue
{
    private static readonly RunLocal<DravikQueue> Current = new(() => new DravikQueue());

    private readonly Queue<Func<Task>> waiting = new();
    private int currentServerConnections;
    private Job? dispatcher;

    public static DravikQueue instance => Current.Value;

    public ServerEnvironment environment { get; set; } =
        Enum.TryParse<ServerEnvironment>(Settings.Get("serviceEnvironment", ""), out var named) ? named : ServerEnvironment.PROD;

    /// <summary>The requests that have not started yet.</summary>
    public int QueueCount => waiting.Count;

    /// <summary>The request starts in a later frame, when a connection is free.</summary>
    public void AddToQueue(Func<Task>? routine)
    {
        if (routine is null)
        {
            return;
        }

        waiting.Enqueue(routine);
        if (dispatcher is not { IsDone: false })
        {
            dispatcher = Scheduler.Start(Dispatch());
        }
    }

    /// <summary>Calls the action as soon as nothing waits. Requests in flight do not hold it back.</summary>
    public void AddToQueueOnceClear(Action? action)
    {
        if (action is not null)
        {
            Scheduler.Start(CallOnceClear(action));
        }
    }

    public void AddPostConnectionToQueue(
        string url, IReadOnlyDictionary<string, string>? formFields, Action<string>? OnComplete, Action<string>? OnError) =>
        AddToQueue(() => ConnectToServerPost(url, formFields, OnComplete, OnError));

    /// <summary>A post with the fields common to all services. Its failure switches server connections off.</summary>
    public async Task ConnectToServerPost(
        string url, IReadOnlyDictionary<string, string>? formFields, Action<string>? OnComplete, Action<string>? OnError)
    {
        var form = new ServiceForm().With("appID", "Platform", "DeviceType", "Language", "AppVersion", "OSVersion");
        AddEnvironment(form);
        var reply = await Http.PostForm(url, form.WithExtras(formFields ?? Enumerable.Empty<KeyValuePair<string, string>>()));
        if (reply.IsSuccess)
        {
            OnComplete?.Invoke(reply.Text);
            return;
        }

        var body = reply.IsConnectionError ? "<no body>" : reply.Text;
        Log.Error($"Connection/Protocol Error: {reply.Error} - {url} (HTTP {reply.StatusCode})\nResponse body: {body}");
        DravikVariables.allowServerConnections = false;
        OnError?.Invoke($"HTTP {reply.StatusCode}: {reply.Error}");
    }

    private void AddEnvironment(ServiceForm form)
    {
        if (!Enum.IsDefined(environment))
        {
            Log.Error($"Unknown Environment Type: {environment}");
        }
        else if (environment != ServerEnvironment.None)
        {
            form["serverEnvironment"] = environment.ToString();
        }
    }

    private IEnumerable<Wait> CallOnceClear(Action action)
    {
        yield return Wait.Until(() => QueueCount == 0);
        action();
    }

    private IEnumerable<Wait> Dispatch()
    {
        while (waiting.Count > 0)
        {
            yield return Wait.NextFrame;
            while (waiting.Count > 0 && currentServerConnections < DravikVariables.ConnectionLimit)
            {
                Run(waiting.Dequeue()).Forget();
            }
        }
    }

    private async Task Run(Func<Task> routine)
    {
        currentServerConnections++;
        try
        {
            await routine();
        }
        finally
        {
            if (--currentServerConnections == 0 && waiting.Count == 0)
            {
                EventManager.Invoke(VantrellEvent.OnDravikQueueFinished);
            }
        }
    }
}
