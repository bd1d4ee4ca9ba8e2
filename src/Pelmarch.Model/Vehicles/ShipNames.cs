/*
 * Picks a random name that the caller's test does not report as taken. Draw tries the plain names
 * first and moves to a numbered round only when the whole list is in use. It keeps no record of
 * its own, so a name that falls free can be drawn again.
 */
namespace Pelmarch.Model.Vehicles;

/// <summary>The names given to new rockets.</summary>
internal static class ShipNames
{
    private static readonly string[] Names =
    [
        "Caelestis", "Endurance", "Determination", "Dedication", "Solidarity", "Adventure", "Intrepid", "Optimism", "Boundless",
        "Integrity", "Steadfast", "Flourish", "Ingenuity", "Altruism", "Auspicious", "Stalwart", "Bountiful", "Ebullient", "Exuberance",
        "Euphony", "Ambition", "Brilliance", "Courageous", "Fortitude", "Inspiration", "Prosperity", "Serenity", "Visionary",
        "Trailblazer", "Confidence", "Lifebringer", "Patience", "Messenger", "Deliverance", "Progenitor", "Resolution", "Sanctuary",
        "Everlasting", "Providence", "Tenacity", "Infinitum", "Triumph", "New Beginnings", "Divine Intervention", "Steel Aurora",
        "Pandora", "Legacy", "Beringia", "Vindija", "Archatlantis", "Archhelenis", "Archiboreis", "Archigalenis", "Archinotis",
        "Limuria", "Archstellaris", "Seleucia", "Ascension", "Sablewick", "Pegasus", "Alemona", "Diespiter", "Enterprise", "Reliant",
        "Voyager", "Defiant", "Tallgrass", "Ironbridge", "Serenity", "Discovery", "Rocinante", "Tachi", "Dustfarer",
    ];

    /// <summary>Draws a free name; once all are taken they come round again with " 2", " 3" and so on.</summary>
    public static string Draw(Func<string, bool> isTaken)
    {
        // Ends only when isTaken lets some name through, as a fleet of finite size must sooner or
        // later.
        for (var generation = 1; ; generation++)
        {
            var suffix = generation == 1 ? "" : $" {generation}";
            // The test receives the full text, such as "UNS Pegasus 2", because HasRocketWithName
            // compares whole names.
            var free = Names.Select(name => $"UNS {name}{suffix}").Where(name => !isTaken(name)).ToList();
            if (free.Count > 0)
            {
                return free[Rng.Range(0, free.Count)];
            }
        }
    }
}
