/*
 * Decides whether a type can be built now and, if not, why. `For` returns at the first check that
 * fails, so their order decides which reason the player reads. An obstacle with `Explain` lets the
 * build button open a popup; one without it disables the button.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Construction;

/// <summary>What keeps a type from being built: the words for the build button, and the popup that says more, if any.</summary>
public sealed record BuildObstacle(LocalizedString Label, Action? Explain = null)
{
    /// <summary>The first obstacle, or null. Credits are left to the tap on the button.</summary>
    public static BuildObstacle? For(FacilityInfo info)
    {
        var colony = FacilityManager.instance;
        if (SandboxSwitches.UnlockBuildings)
        {
            return null;
        }

        // Inactive and non-operational facilities count towards the limit too. With a limit of 2,
        // a count of 1 passes and 2 is refused.
        if (colony.FacilitiesOfType(info.type, onlyActive: false, atLeastOperational: false).Count >= info.limitPerCity)
        {
            return new(new LocalizedString("Max {0} per City", info.limitPerCity));
        }

        // An empty collection restricts nothing; once it holds a type, the types outside it are
        // refused.
        if (colony.constructionOverrides.Count > 0 && !colony.constructionOverrides.Contains(info.type))
        {
            return new("Unavailable During Tutorial");
        }

        // The query is lazy and stops at the first missing type, so requirements are named one at
        // a time, in their listed order.
        var unowned = info.facilitiesRequired.Where(type => !colony.HasFacilityOfType(type, false, false));
        if (unowned.Select(type => type.Info).FirstOrDefault() is { } missing)
        {
            return new(new LocalizedString("Requires {0}", missing.name), () => ExplainFacility(missing));
        }

        if (LacksResearch(info))
        {
            var research = info.researchRequired.Info;
            return new(new LocalizedString("Requires {0}", research.name), () => ExplainResearch(research));
        }

        // Tested last, so supplies are named when nothing else stands in the way.
        return GearManager.instance.HasIngredients(info.type) ? null : new("Insufficient Supplies", ExplainSupplies);
    }

    public static bool LacksResearch(FacilityInfo info) =>
        info.researchRequired != ResearchType.None && !ResearchManager.instance.HasCompletedResearch(info.researchRequired);

    private static void ExplainFacility(FacilityInfo missing) => Warn(
        "Missing Facility",
        new("Before we can build this facility, we first need to have at least one fully-operational {0} in our city.", missing.name));

    private static void ExplainResearch(ResearchInfo missing)
    {
        var popup = Warn("Missing Research", new("Before we can build this facility, we first need to research {0}.", missing.name));
        // `Warn` turns the default Ok button off, so Ok is added here, after the way to the
        // research menu.
        popup.AddButton("Go to Research Menu", () => SectionButtonsManager.InCity(sections => sections.ResearchTapped(missing.tree)));
        popup.AddButton("Ok");
    }

    private static void ExplainSupplies() => Warn(
        "Insufficient Supplies",
        "We don't have the supplies needed to build this facility.\n\nWe can produce them here in the colony, or bring them in on a rocket.")
        .AddSupplyButtons();

    private static PelmarchPopup Warn(LocalizedString title, LocalizedString text) =>
        PelmarchPopup.NewBasicPopup(title, text, Atlases.Main("Alert"), addOkButton: false);
}
