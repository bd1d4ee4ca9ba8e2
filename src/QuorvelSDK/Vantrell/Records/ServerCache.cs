using System.Diagnostics.CodeAnalysis;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

using PostFields = IReadOnlyDictionary<string, string>;

/// <summary>
/// Records of one type that the host serves by id, kept on disk. An id is asked for once, however many callers wait for it;
/// each of them is answered with the record, or with null when there is none.
/// </summary>
public sealed class ServerCache<T>
    where T : ServerObject, new()
{
    private static readonly string TypeName = typeof(T).Name;
    private static readonly string Prefix = $"[ServerCache({TypeName})] ";

    private readonly Dictionary<int, T> _cache = [];
    private readonly HashSet<int> _inFlightIds = [];
    private readonly Dictionary<int, List<Action<T?>>> _pendingCallbacksById = [];
    private readonly Action<T>? _OnDownloaded;
    private readonly ServerCacheFile<T> file;
    private int _activeServerOperations;

    public ServerCache(string serverEndpoint, Action<T>? OnDownloaded = null)
    {
        file = LoadFromDisk();
        file._serverEndpoint = serverEndpoint;
        _OnDownloaded = OnDownloaded;
        EventManager.AddListener(VantrellEvent.OnUpdateDetected, Clear);
        Dravik.Instance?.InvokeWhenReady(FinishInitialization);
    }

    public bool shouldLogVerbose { get; set; } = true;

    public bool isDownloadingOrChecking => _activeServerOperations > 0;

    public IReadOnlyCollection<int> Keys => _cache.Keys;

    public IReadOnlyCollection<T> AllValues => _cache.Values;

    public IEnumerable<T> Values => AllValues.OrderBy(record => record.id);

    public int Count => _cache.Count;

    private static string FilePath => Archiver.PathOf($"serverCache_{TypeName}.json");

    public bool TryGet(int id, [NotNullWhen(true)] out T? record) => _cache.TryGetValue(id, out record);

    public void Ensure(int id, bool forceDownload = false, PostFields? postFields = null, Action<T?>? CustomCallback = null) =>
        Ensure([id], forceDownload, postFields, CustomCallback);

    /// <summary>Answers at once with the records held, and asks the host for the others.</summary>
    public void Ensure(IEnumerable<int>? ids, bool forceDownload = false, PostFields? postFields = null, Action<T?>? CustomCallback = null)
    {
        List<int> missing = [];
        foreach (var id in ids ?? [])
        {
            if (!forceDownload && TryGet(id, out var record))
            {
                CustomCallback?.Invoke(record);
            }
            else
            {
                missing.Add(id);
            }
        }

        Request(missing, forceDownload, postFields, CustomCallback);
    }

    public void Download(int id, PostFields? postFields = null, Action<T?>? CustomCallback = null) => Download([id], postFields, CustomCallback);

    public void Download(IEnumerable<int> ids, PostFields? postFields = null, Action<T?>? CustomCallback = null) =>
        Request([.. ids], isForced: false, postFields, CustomCallback);

    /// <summary>Asks again about the records that have not been asked about for a while.</summary>
    public void RefreshData(PostFields? postFields = null, Action<T?>? CustomCallback = null)
    {
        if (Count == 0)
        {
            return;
        }

        var now = Epoch.Timestamp(validated: false);
        var minAge = DravikVariables.MinRefreshSeconds(TypeName);
        var due = AllValues
            .Where(record => record.id >= 1 && (record.Refreshed <= 0 || record.Refreshed > now || now - record.Refreshed >= minAge))
            .ToList();
        due.ForEach(record => record.Refreshed = now);
        LogVerbose($"Entries needing refresh: {due.Count} / {Count}");
        Download(due.Select(record => record.id), postFields, CustomCallback);
    }

    public void Remove(int id)
    {
        if (_cache.Remove(id))
        {
            SaveToDisk();
        }
    }

    public void Clear()
    {
        ServiceFile.Delete(FilePath);
        _cache.Clear();
        _pendingCallbacksById.Clear();
        _inFlightIds.Clear();
    }

    public void SaveToDisk()
    {
        foreach (var (key, record) in _cache.Where(pair => pair.Key != pair.Value.id).ToList())
        {
            Log.Error(Prefix + Mismatch(key, record));
            _cache.Remove(key);
        }

        (file._keys, file._values) = ([.. Keys], [.. AllValues]);
        ServiceFile.Save(FilePath, file, password: null);
    }

    private static string Mismatch(int key, T record) => $"Key #{key} does not match {TypeName} ID #{record.id}, removing from cache.";

    private void LogVerbose(string message)
    {
        if (shouldLogVerbose)
        {
            Log.Info(Prefix + message);
        }
    }

    private ServerCacheFile<T> LoadFromDisk()
    {
        Log.Info($"{Prefix}Loading from {FilePath}");
        if (new FileInfo(FilePath) is not { Exists: true, Length: > 0 })
        {
            return new();
        }

        var stored = ServiceFile.Load<ServerCacheFile<T>>(FilePath, password: null, why =>
        {
            Log.Error($"{Prefix}Failed to load cache file, clearing cached data. Error: {why}");
            ServiceFile.Delete(FilePath);
        }) ?? new();

        foreach (var (key, record) in stored._keys.Zip(stored._values))
        {
            Restore(key, record);
        }

        return stored;
    }

    private void Restore(int key, T record)
    {
        if (!record.enabled)
        {
            Log.Info($"{Prefix}    {TypeName} #{key} is now disabled or null, removing from cache.");
        }
        else if (record.id != key)
        {
            Log.Error($"{Prefix}    {Mismatch(key, record)}");
        }
        else
        {
            _cache[key] = record;
        }
    }

    private void FinishInitialization()
    {
        ClearIfOutdated();
        RefreshData();
        SaveToDisk();
    }

    private void ClearIfOutdated()
    {
        var isOtherEnvironment = file._savedEnvironment != DravikQueue.instance.environment;
        var isOtherVersion = file._savedUniversalVersionAndBuild != GameVersion.UniversalVersionAndBuild;
        if (Count > 0 && isOtherEnvironment)
        {
            Log.Info($"{Prefix}    Environment change detected! Clearing cache.");
        }

        if (Count > 0 && isOtherVersion)
        {
            Log.Info($"{Prefix}    Update detected! Clearing cache.");
        }

        if (isOtherEnvironment || isOtherVersion)
        {
            Clear();
            (file._savedEnvironment, file._savedUniversalVersionAndBuild) = (DravikQueue.instance.environment, GameVersion.UniversalVersionAndBuild);
        }
    }

    private void Request(List<int> wanted, bool isForced, PostFields? postFields, Action<T?>? callback)
    {
        if (wanted.Count > 0 && string.IsNullOrWhiteSpace(file._serverEndpoint))
        {
            Log.Error($"{Prefix}Server endpoint is empty.");
            return;
        }

        var ids = wanted.Distinct().Where(id => TryClaim(id, callback)).Order().ToList();
        if (ids.Count == 0)
        {
            return;
        }

        LogVerbose($"Querying IDs: [{string.Join(", ", ids)}] from {file._serverEndpoint}");
        var fields = new Dictionary<string, string>(postFields ?? new Dictionary<string, string>()) { ["query"] = QueryJson(ids, isForced) };
        _activeServerOperations++;
        DravikQueue.instance.AddPostConnectionToQueue(
            file._serverEndpoint,
            fields,
            body => Finish(ids, ParseResponse(body), callback),
            error =>
            {
                Log.Error($"{Prefix}Error: {error}");
                Finish(ids, new ServerResponse<T>(), callback);
            });
    }

    /// <summary>True when the id is for this request to ask about. If another is asking already, the callback waits on that.</summary>
    private bool TryClaim(int id, Action<T?>? callback)
    {
        if (id < 1)
        {
            Log.Error($"{Prefix}Trying to download ID #{id}.");
            return false;
        }

        if (_inFlightIds.Add(id))
        {
            return true;
        }

        LogVerbose($"Request for ID #{id} already in flight, queueing callback.");
        if (callback is not null)
        {
            _pendingCallbacksById[id] = [.. _pendingCallbacksById.GetValueOrDefault(id, []), callback];
        }

        return false;
    }

    private string QueryJson(List<int> ids, bool isForced)
    {
        var items = ids.ConvertAll(id => new ServerQueryItem(id, !isForced && TryGet(id, out var held) ? held.downloaded : -1));
        var json = FieldJson.Serialize(new ServerQuery { items = items });
        LogVerbose($"Querying JSON: {json}");
        return json;
    }

    /// <summary>A reply that makes no sense changes nothing.</summary>
    private ServerResponse<T> ParseResponse(string body)
    {
        LogVerbose($"Server Response: {body}");
        if (!string.IsNullOrWhiteSpace(body)
            && ServiceFile.Parse<ServerResponse<T>>(body, why => Log.Error($"{Prefix}JSON Error: {why} (JSON: {body})")) is { } response)
        {
            return response;
        }

        Log.Error($"{Prefix}Deserialization Error: Unable to parse ServerResponse.");
        return new ServerResponse<T>();
    }

    private void Finish(List<int> ids, ServerResponse<T> response, Action<T?>? callback)
    {
        try
        {
            var hasChanged = response.idsToRemove.Count(Drop) > 0;
            foreach (var id in ids)
            {
                if (!response.idsToRemove.Contains(id) && response.items.FindLast(item => item.id == id) is { } received)
                {
                    hasChanged |= received.enabled && !ServerObject.IsNullOrError(received) ? Keep(received) : Drop(id);
                }

                Answer(id, callback);
            }

            if (hasChanged)
            {
                SaveToDisk();
            }
        }
        finally
        {
            _inFlightIds.ExceptWith(ids);
            _activeServerOperations--;
        }
    }

    private bool Keep(T record)
    {
        LogVerbose($"Adding entry #{record.id}");
        _cache[record.id] = record;
        _OnDownloaded?.Invoke(record);
        return true;
    }

    private bool Drop(int id)
    {
        var wasHeld = _cache.Remove(id);
        if (wasHeld)
        {
            LogVerbose($"Removing entry #{id}");
        }

        return wasHeld;
    }

    private void Answer(int id, Action<T?>? callback)
    {
        var record = _cache.GetValueOrDefault(id);
        callback?.Invoke(record);
        _pendingCallbacksById.Remove(id, out var parked);
        foreach (var waiter in parked ?? [])
        {
            try
            {
                waiter(record);
            }
            catch (Exception exception)
            {
                Log.Error($"{Prefix}Pending callback for ID #{id} threw: {exception}");
            }
        }
    }
}
