using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelmarch.Model.Colony;

/// <summary>
/// The colonies that the game save listed when it was last read whole, the id of its game, and the colonies whose files lay beside it
/// unlisted, in a file of their own beside it. The files of older versions name no game: once the game save is lost, this still tells
/// which of those that it saw were of its game. Of a file that it never saw, as one an older version wrote since, it tells nothing.
/// </summary>
public sealed class ListedColonies
{
    public const string Filename = "listed.json";

    /// <summary>As deep as the save files' own reader goes: records nest 64 deep, and a list between two doubles it.</summary>
    private const int MaxDepth = 128;

    public string appDataID = "";
    public List<string> cityIDs = [];

    /// <summary>Missing from a record of a version that did not note them: it then tells only of the colonies that it lists.</summary>
    public List<string> leftOutIDs = [];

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

    /// <summary>The colonies of a game save read whole, and those of the files in the save folder that it does not list.</summary>
    public static ListedColonies Of(AppData appData) => Of(appData, City.SavedIDs());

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

        var saved = City.SavedIDs();
        var listed = Of(appData, saved);
        if (Read() is not { } noted || !noted.SaysTheSameAs(listed))
        {
            listed.Write();
        }

        // A listed colony with no file, or whose id names no file of the folder, has none to name.
        foreach (var id in listed.cityIDs.Intersect(saved))
        {
            NameGame(id, appData.id);
        }
    }

    /// <summary>
    /// Whether a colony whose file names no game may be of the game. One that this lists is of its game alone; one whose file this saw
    /// unlisted is of none that it knows; of one that it never saw it tells nothing, and that may be.
    /// </summary>
    public bool MayBeOf(string gameID, string cityID) => cityIDs.Contains(cityID) ? appDataID == gameID : !leftOutIDs.Contains(cityID);

    /// <summary>Whether this is the game's listing, and it saw the colony's file unlisted. Another game's tells nothing of it.</summary>
    public bool LeavesOut(string gameID, string cityID) => appDataID == gameID && leftOutIDs.Contains(cityID);

    private static ListedColonies Of(AppData appData, IReadOnlyList<string> saved)
    {
        var listed = appData.cityMetas.Keys.Order().ToList();
        return new() { appDataID = appData.id, cityIDs = listed, leftOutIDs = [.. saved.Except(listed)] };
    }

    private bool SaysTheSameAs(ListedColonies other) =>
        appDataID == other.appDataID && cityIDs.SequenceEqual(other.cityIDs) && leftOutIDs.SequenceEqual(other.leftOutIDs);

    /// <summary>Writes the game's id into a colony's file that names none, leaving the rest of it as it is.</summary>
    private static void NameGame(string cityID, string gameID)
    {
        var name = City.Filename(cityID);
        try
        {
            var path = Archiver.PathOf(name);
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
            Log.Info($"[AppData] {name} now names its game");
        }
        catch (Exception exception)
        {
            // The game reads files that this does not, such as one that gives a key twice: none of them may stop a start.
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
