using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelmarch.Model.Colony;

/// <summary>
/// The colonies that the game save listed when it was last read whole, and the id of its game, in a file of their own beside it. The files
/// of older versions name no game: once the game save is lost, this still tells which of them were of its game.
/// </summary>
public sealed class ListedColonies
{
    public const string Filename = "listed.json";

    /// <summary>As deep as the save files' own reader goes: records nest 64 deep, and a list between two doubles it.</summary>
    private const int MaxDepth = 128;

    public string appDataID = "";
    public List<string> cityIDs = [];

    /// <summary>Escapes as little as the save files' own writer does.</summary>
    private static readonly JsonSerializerOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static string FilePath => Archiver.PathOf(Filename);

    /// <summary>Null when there is none, or when it does not read: nothing then tells.</summary>
    public static ListedColonies? Read()
    {
        try
        {
            return File.Exists(FilePath) ? FieldJson.Deserialize<ListedColonies>(File.ReadAllText(FilePath)) : null;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is JsonException)
        {
            Log.Warning($"[AppData] {Filename} does not read, and tells nothing: {exception.Message}");
            return null;
        }
    }

    /// <summary>The colonies of a game save read whole.</summary>
    public static ListedColonies Of(AppData appData) => new() { appDataID = appData.id, cityIDs = [.. appData.cityMetas.Keys.Order()] };

    /// <summary>
    /// The game save in play was read whole: its colonies are noted, and its id is written into those of their files that name no game yet.
    /// Each file goes through the atomic save; one that cannot be written is left as it was, the player is not told, and a later start
    /// tries again. A record that cannot be brought up to date is removed, so that it tells nothing rather than what is no longer so.
    /// </summary>
    public static void Note(AppData appData)
    {
        if (appData.RefusesToSave())
        {
            return;
        }

        var listed = Of(appData);
        if (Read() is not { } noted || noted.appDataID != listed.appDataID || !noted.cityIDs.SequenceEqual(listed.cityIDs))
        {
            listed.Write();
        }

        foreach (var id in listed.cityIDs)
        {
            NameGame(id, appData.id);
        }
    }

    /// <summary>Whether this is the game's listing, and it lists the colony.</summary>
    public bool Lists(string gameID, string cityID) => appDataID == gameID && cityIDs.Contains(cityID);

    /// <summary>Whether this is the game's listing, and it does not list the colony. Another game's tells nothing of it.</summary>
    public bool LeavesOut(string gameID, string cityID) => appDataID == gameID && !cityIDs.Contains(cityID);

    /// <summary>Writes the game's id into a colony's file that names none, leaving the rest of it as it is.</summary>
    private static void NameGame(string cityID, string gameID)
    {
        var path = Archiver.PathOf(City.Filename(cityID));
        try
        {
            var playerID = Archiver.PlayerID();
            var json = SaveFile.Read(path, playerID);
            if (NamesAGame(json))
            {
                return;
            }

            var colony = JsonNode.Parse(json, documentOptions: new() { MaxDepth = MaxDepth })?.AsObject()
                ?? throw new JsonException("The file holds null.");
            colony[nameof(City.appDataID)] = gameID;
            SaveFile.Write(path, colony.ToJsonString(WriterOptions), playerID);
            Log.Info($"[AppData] {City.Filename(cityID)} now names its game");
        }
        catch (Exception exception)
            when (exception.IsFileError() || exception is JsonException or CryptographicException or InvalidOperationException)
        {
            var name = City.Filename(cityID);
            Log.Warning($"[AppData] {name} could not be made to name its game, and is left as it was: {exception.Message}");
        }
    }

    /// <summary>Looks at the colony's own keys only, passing over the values of the others unread.</summary>
    private static bool NamesAGame(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { MaxDepth = MaxDepth });
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isName = reader.ValueTextEquals(nameof(City.appDataID));
            reader.Read();
            if (isName)
            {
                return reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length > 0;
            }

            reader.Skip();
        }

        return false;
    }

    private void Write()
    {
        try
        {
            AtomicFile.WriteText(FilePath, FieldJson.Serialize(this));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"[AppData] {Filename} could not be written, and is removed: {exception.Message}");
            Guard.Run(() => File.Delete(FilePath));
        }
    }
}
