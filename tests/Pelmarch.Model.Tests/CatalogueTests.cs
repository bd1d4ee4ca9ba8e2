/*
 * Walks the model's enum-keyed catalogues and checks that their values, None aside, have records,
 * and that what those records refer to can be resolved as well. The Catalogues table pairs an enum
 * type with its lookup, Find goes through that table, and Check descends from a record's
 * properties into collections. The other tests pin derived costs, availability and icon markup.
 * They run against a TestColony, because answers such as the facilities on offer depend on the
 * context's current city.
 */
using System.Collections;
using System.Reflection;

namespace Pelmarch.Model.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// Lookups are stored under plain Enum so that one loop can serve differently typed catalogues.
    /// Check passes over an enum type that is absent here, so a new catalogue is covered only once
    /// it is entered.
    /// </summary>
    private static readonly Dictionary<Type, Func<Enum, object?>> Catalogues = new(
    [
        Catalogue<FacilityType>(FacilityInfo.InfoForType),
        Catalogue<GearType>(GearInfo.InfoForType),
        Catalogue<SettlerType>(SettlerInfo.InfoForType),
        Catalogue<World>(WorldInfo.InfoForType),
        Catalogue<CitySite>(CitySiteInfo.InfoForType),
        Catalogue<CityBundle>(CityBundleInfo.InfoForType),
        Catalogue<RoverNodeType>(RoverNodeInfo.InfoForType),
        Catalogue<ResearchType>(ResearchInfo.InfoForType),
        Catalogue<OfficerType>(OfficerInfo.InfoForType),
        Catalogue<LawType>(LawInfo.InfoForType),
        Catalogue<PolicyType>(PolicyInfo.InfoForType),
    ]);

    /// <summary>
    /// xUnit creates the class anew for each test case, so a case that swaps the city or unlocks a
    /// facility works on its own colony.
    /// </summary>
    private readonly TestColony colony = new();

    public void Dispose() => colony.Dispose();

    [Fact]
    public void EveryValueHasARecordAndSoHasEverythingThatARecordNames()
    {
        var values = Catalogues.Keys.SelectMany(type => Enum.GetValues(type).Cast<Enum>()).Where(value => !IsNone(value));
        Assert.All(values, value =>
        {
            var record = Find(value);
            Assert.NotNull(record);
            // Catches a record filed under the wrong value. The property is found by name, so a
            // record type without a "type" property yields null and fails here too.
            Assert.Equal(value, record.GetType().GetProperty("type")?.GetValue(record));
            foreach (var property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                // Reflection runs computed getters as well as stored ones, so a getter that throws
                // also fails the test.
                Check(property.GetValue(record), mayBeNone: true);
            }
        });
    }

    [Fact]
    public void AValueWithoutARecordIsReportedOnce()
    {
        Assert.Null(FacilityInfo.InfoForType(FacilityType.None));
        Assert.Null(FacilityInfo.InfoForType(FacilityType.None));
        Assert.Null(GearInfo.InfoForType(GearType.None));

        // Three lookups fail but one error is logged: neither the repeated facility nor the None
        // gear adds another.
        Assert.Single(colony.Platform.Log.UnexpectedErrors);
        colony.Platform.Log.ExpectError("[FacilityInfo] No FacilityInfo data for type: None");
    }

    [Theory]
    [InlineData(FacilityType.Oxygenator, 5000, "Steel 30, CopperWire 3, BioPolymers 0", 1, 0)]
    [InlineData(FacilityType.Arcade, 10_000, "Steel 60, CopperWire 6, BioPolymers 12, Electronics 0", 10, 2 / 6f)]
    [InlineData(FacilityType.Hotel, 15_000, "Steel 90, CopperWire 9, BioPolymers 24, Electronics 2", 20, 20 / 6f)]
    [InlineData(FacilityType.NuclearReactor, 15_000, "Steel 90, CopperWire 9, BioPolymers 24, Electronics 2", 0, 1)]
    [InlineData(FacilityType.HydrogenPlant, 15_000, "Steel 90, CopperWire 9, BioPolymers 24, Electronics 2", 3, 1)]
    public void AFacilitysCostsFollowItsLabTierAndItsNeedsItsStaff(FacilityType type, float cost, string gear, double power, float oxygen)
    {
        var info = type.Info;
        // The recipe is compared as text in the dictionary's own order, so the order of
        // ingredients counts, and so do zero amounts such as "BioPolymers 0".
        var recipe = string.Join(", ", info.ingredients.Select(entry => $"{entry.Key} {entry.Value}"));
        Assert.Equal((cost, gear, power, (double)oxygen), (info.buildCost, recipe, info.powerRequired, info.oxygenRequired));
    }

    [Fact]
    public void WhatIsOfferedDependsOnTheSite()
    {
        Assert.Equal(
            [FacilityType.CommandCenter, FacilityType.Laboratory, FacilityType.AdministrationOffice], FacilityInfo.AllFacilityTypes()[..3]);
        Assert.Contains(FacilityType.SolarPanel, FacilityInfo.AllFacilityTypes());

        // The same static calls answer differently from here on, so their results must not be kept
        // across a change of city.
        colony.Context.currentCity = new City(CitySite.Venus_IshtarTerra);

        Assert.DoesNotContain(FacilityType.SolarPanel, FacilityInfo.AllFacilityTypes());
        Assert.Contains(FacilityType.WindTurbine, FacilityInfo.AllFacilityTypes());
        Assert.Equal(
            [GearType.IronOre, GearType.CopperOre, GearType.UraniumOre, GearType.Ice, GearType.VenusianGlass], GearInfo.MineableGearTypes);
    }

    [Fact]
    public void BuildingNeedsACommandCenterAnUnlockRoomUnderTheLimitAndTheTutorialsLeave()
    {
        var (lab, registry) = (FacilityType.Laboratory.Info, colony.City.facilityManager);
        // Without a command center the laboratory is refused even with all three optional checks
        // switched off.
        Assert.False(lab.CanBuildNow(false, false, false));

        colony.Build(FacilityType.CommandCenter);
        colony.Settle();
        // The arguments are, in order, the limit per city, unlocking and construction overrides.
        // The command center now stands, but the laboratory is still locked.
        Assert.False(lab.CanBuildNow(true, considerUnlocking: true, true));

        registry.unlockedFacilityTypes.Add(FacilityType.Laboratory);
        // An override list that names only the hab unit shuts the laboratory out. Ignoring the
        // overrides lets it through, which shows that the other conditions are met.
        registry.constructionOverrides.Add(FacilityType.HabUnit);
        Assert.False(lab.CanBuildNow(true, true, considerConstructionOverrides: true));
        Assert.True(lab.CanBuildNow(true, true, considerConstructionOverrides: false));

        colony.Place(FacilityType.Laboratory);
        // One placed laboratory reaches the limit. It is unlocked and the overrides are ignored,
        // so the limit alone refuses it.
        Assert.False(lab.CanBuildNow(considerLimitPerCity: true, true, false));
    }

    [Fact]
    public void ResearchLowersARecipeButNotItsDifficulty()
    {
        colony.City.researchManager.reducedIronForSteel = 2;

        Assert.Equal("2x [IronOre]", GearType.Steel.Info.IngredientsDescription);
        // The reduction is still in force while these figures are read, and they must equal the
        // fixed numbers all the same.
        Assert.Equal((365, 16_200), (GearType.Rover.Info.DifficultyScore, GearType.Rover.Info.RecursiveBuildTime));
    }

    /// <summary>
    /// Keys match whatever their case or spacing, as "[biopolymers]" and "[ Enriched Uranium ]"
    /// show. Only the ending is compared, so text in front of an officer's sprite goes unchecked.
    /// </summary>
    [Theory]
    [InlineData("[biopolymers]", "BioPolymers <sprite=13>")]
    [InlineData("[ Enriched Uranium ]", "Enriched Uranium <sprite=19>")]
    [InlineData("[RepairKit]", "Repair Kit <sprite=23>")]
    [InlineData("[VenusianGlass]", "Venusian Glass <sprite=28>")]
    [InlineData("[common5]", " <sprite=68>")]
    [InlineData("[Rare1]", " <sprite=93>")]
    [InlineData("[epic10]", " <sprite=120>")]
    public void GearAndOfficersHaveIconKeys(string markup, string ending) => Assert.EndsWith(ending, IconMarkup.Expand(markup));

    /// <summary>
    /// The cast back to T holds because Find picks the entry by the value's own type.
    /// </summary>
    private static KeyValuePair<Type, Func<Enum, object?>> Catalogue<T>(Func<T, object?> find)
        where T : Enum => new(typeof(T), value => find((T)value));

    /// <summary>
    /// Throws for an enum type outside the table, so callers either take values from its keys or
    /// ask ContainsKey first.
    /// </summary>
    private static object? Find(Enum value) => Catalogues[value.GetType()](value);

    private static bool IsNone(Enum value) => value.ToString() == "None";

    /// <summary>A single reference may be <c>None</c>; members of collections may not. Texts must format, with known icons.</summary>
    private static void Check(object? content, bool mayBeNone)
    {
        switch (content)
        {
            case Enum value when Catalogues.ContainsKey(value.GetType()):
                // None is settled before Find is reached, because looking it up can log an error.
                Assert.True((mayBeNone && IsNone(value)) || Find(value) is not null, $"No record for {value}.");
                break;
            case LocalizedString text:
                // A bracket left after expansion is an icon key that was not recognised, and a
                // brace is a placeholder that was not filled.
                Assert.DoesNotMatch(@"[\[{]", IconMarkup.Expand(text.ToString()));
                break;
            // A string is enumerable too and would be walked character by character, hence its
            // exclusion. Of a dictionary only the keys are followed: in a recipe that is the gear,
            // not the amounts.
            case IEnumerable members and not string:
                foreach (var member in members is IDictionary table ? table.Keys : members)
                {
                    Check(member, mayBeNone: false);
                }

                break;
        }
    }
}
