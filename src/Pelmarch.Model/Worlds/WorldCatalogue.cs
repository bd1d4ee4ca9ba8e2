/*
 * Maps a World to a new WorldInfo holding that body's calendar, air, light and description.
 * WorldInfo.LookupInfoForType calls Build and deals with a null result, and WorldInfo.Records is
 * constructed over that lookup. The entries use object initialisers, so a property left out keeps
 * the initial value that WorldInfo gives it.
 */
namespace Pelmarch.Model.Worlds;

/// <summary>Every world. What an entry leaves unsaid is the default of <see cref="WorldInfo"/>.</summary>
internal static class WorldCatalogue
{
    /// <summary>
    /// A value with no arm, World.None included, gives null. Moon and Mercury leave
    /// isVisibleToPlayers false, so WorldInfo.AllWorlds(true) omits them. Set incrementsPerRotation
    /// and hoursPerRotation separately, as neither follows from the other: Mars has 24.6 × 60 =
    /// 1476 increments, but the Moon has 2400 where 655.2 × 60 would give 39312. A
    /// solarPanelEffectModifier that is not set stays at 1, as for Mars.
    /// </summary>
    public static WorldInfo? Build(World type) => type switch
    {
        World.Mars => new(type, "Mars")
        {
            incrementsPerRotation = 1476, hoursPerRotation = 24.6f, rotationsPerRevolution = 668,
            isVisibleToPlayers = true, hasAtmosphere = true, fogDensity = 0.002f, dustColor = new(0.575f, 0.22f, 0),
            description = "Mars will not be conquered easily, but neither shall we be vanquished so soon. The god of war may be rusty, "
                + "but it has eons of experience it will use against us as we plant our flag in its blood red regolith.",
        },
        World.Moon => new(type, "Moon")
        {
            incrementsPerRotation = 2400, hoursPerRotation = 655.2f, rotationsPerRevolution = 1,
            solarPanelEffectModifier = 1.1f, dustColor = new(0.13f, 0.13f, 0.13f),
            description = "The Moon: our silent partner that lights the way through our darkest hours. The queen of the stars may be "
                + "privy to our most pleasant dreams, but settling her tranquil seas will prove to be a harsh reality.",
        },
        World.Venus => new(type, "Venus")
        {
            incrementsPerRotation = 7200, hoursPerRotation = 2802, rotationsPerRevolution = 0.926f, isRetrogradeRotation = true,
            isVisibleToPlayers = true, hasAtmosphere = true, fogDensity = 0.015f, solarPanelEffectModifier = 0.3f,
            dustColor = new(0.576f, 0.438f, 0), scriptsToLoad = ["WorldController_Venus"],
            description = "Venus: our morning and evening star. The goddess of love next door has captured the human imagination for "
                + "centuries; our fighting fire will prove victorious against this passionate planet’s eternal flame.",
        },
        World.Mercury => new(type, "Mercury")
        {
            incrementsPerRotation = 3600, hoursPerRotation = 1407.5f, rotationsPerRevolution = 1.5f,
            solarPanelEffectModifier = 2, dustColor = new(0.13f, 0.13f, 0.13f),
            description = "Mercury’s speed was once unmatched; now we’ve overtaken it. The messenger god may be known for its trickster "
                + "ways, but if we stay vigilant against its ability to change at a moment’s notice, we won’t let it pull a fast one on "
                + "us.",
        },
        _ => null,
    };
}
