/*
 * Holds the help articles and serializes them to the JSON with which LocalServiceHost answers an
 * FAQ refresh. The reply lists categories and entries separately and links them by number: each
 * category carries the ids of its entries. Those ids are not stored but derived from the position
 * in the table.
 */
using System.Text.Json;

namespace Pelmarch.LocalServices.ServiceHost;

/// <summary>The help articles that ship with the game.</summary>
internal static class LocalFaq
{
    /// <summary>
    /// The order here is significant. An article's id is its position plus one, and categories
    /// appear in the order of their first article, so inserting a row renumbers all that follow it.
    /// </summary>
    private static readonly (string Category, string Question, string Answer)[] Articles =
    [
        ("Building", "Why can't I place a facility?",
            "A facility needs room, and one of its doors must face a free door nearby. Move or rotate it until it turns from red to cyan."),
        ("Building", "Why is my facility not working?",
            "Most facilities need settlers assigned to them, and a short enough chain of corridors to the power, oxygen and water that "
            + "they use. Select the facility to see what it lacks."),
        ("Running a Colony", "Why does my power run out at night?",
            "Solar Panels make power only by day. Build Batteries to store it for the night."),
        ("Running a Colony", "How do I get more settlers?",
            "Load them on a rocket at Earth and launch it. Each settler needs hab space, oxygen, water and food."),
        ("Running a Colony", "Where does ore come from?",
            "Send a rover team across the region map to search for a deposit, establish an outpost there, and assign a mining shuttle to it."),
        ("Saves and Purchases", "Does my colony live on while the game is closed?",
            "Yes. When you come back, the colony catches up on the time that you were away."),
        ("Saves and Purchases", "When is my progress saved?",
            "Once the tutorial is over, the game saves by itself as you play and when you close the window."),
        ("Saves and Purchases", "Do purchases cost real money?",
            "No. The store in this copy of the game runs on your own computer and charges nothing."),
    ];

    /// <summary>
    /// Index pairs each article with its zero-based position before grouping, so that a category's
    /// entryIDs match the ids given to the entries below. Ids start at 1 and order at 0: "Running a
    /// Colony" becomes id 2, order 1, with entryIDs 3, 4 and 5. The host passes the current time as
    /// the stamp, so lastServerUpdate moves with each request.
    /// </summary>
    public static string ToJson(long stamp) => JsonSerializer.Serialize(new
    {
        lastServerUpdate = stamp,
        categories = Articles.Index()
            .GroupBy(article => article.Item.Category, article => article.Index + 1)
            .Select((ids, order) => new { title = ids.Key, id = order + 1, entryIDs = ids.ToArray(), order, isVisible = true }),
        entries = Articles.Select((article, order) =>
            new { title = article.Question, id = order + 1, body = article.Answer, order, isVisible = true }),
    });
}
