namespace Pelmarch.Online.CloudSave;

/// <summary>Describes one copy of the save. Where the copy lives takes no part in equality.</summary>
public readonly record struct CloudSaveMetadata(string? GameId, int Increment, DateTimeOffset LastIncrement, SaveType SaveType)
{
    internal const string GameIdKey = "gameId";
    internal const string IncrementsKey = "numberOfIncrements";

    /// <summary>A copy that is missing or unreadable, and so never beats another.</summary>
    public static CloudSaveMetadata None(SaveType saveType) => new(null, 0, DateTimeOffset.MinValue, saveType);

    public static CloudSaveMetadata Of(AppData appData, SaveType saveType) =>
        new(appData.id, appData.increments, appData.lastIncrement.ToDateTimeOffset(), saveType);

    public bool Equals(CloudSaveMetadata other) => (GameId, Increment, LastIncrement) == (other.GameId, other.Increment, other.LastIncrement);

    public override int GetHashCode() => HashCode.Combine(GameId, Increment, LastIncrement);

    public override string ToString() => $"[{SaveType}, GameId: \"{GameId}\", Increment: {Increment}, Date: {LastIncrement}]";

    /// <summary>The copy that a stored object holds, dated by its upload.</summary>
    internal static CloudSaveMetadata Of(StorageMetadata? stored, SaveType saveType) => stored is null
        ? None(saveType)
        : new(stored.GetCustomMetadata(GameIdKey), IncrementsOf(stored) ?? 0, stored.UpdatedTimeMillis, saveType);

    internal static int? IncrementsOf(StorageMetadata stored) =>
        int.TryParse(stored.GetCustomMetadata(IncrementsKey), CultureInfo.InvariantCulture, out var increments) ? increments : null;
}
