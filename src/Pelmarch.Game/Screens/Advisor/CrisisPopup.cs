/*
 * Gathers one section per vital resource under a title and a death toll, with buttons that lead to
 * the menus where remedies are found. RefreshUI runs on each tick and updates the sections first,
 * because the death toll's wording depends on which are included. Sections stay once shown, while
 * the title counts only resources in crisis now, so the two can differ.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Advisor;

/// <summary>The crisis advisor: what has run out, what that is costing, and what can be done about it.</summary>
[Template(Template)]
public sealed class CrisisPopup : PelmarchPopup
{
    public const string Template = "UI/Popup_Crisis";

    private readonly CrisisSection[] sections;
    private readonly Label title, deathToll;
    private readonly Button powerTimeJump;

    public CrisisPopup() : base(PopupFrame.Dialog("Crisis", Glyph.Alert, 760))
    {
        headerIcon.Color = Colors.Alarm;
        powerTimeJump = SecondaryButton("Time Jump", HeaderBar.DayCycleTapped).Compact();
        sections =
        [
            new(VitalResource.Power, CrisisAdvice.ForPower, powerTimeJump),
            new(VitalResource.Oxygen, CrisisAdvice.ForOxygen),
            new(VitalResource.Water, CrisisAdvice.ForWater, SupplyRemedies()),
            new(VitalResource.Food, CrisisAdvice.ForFood, SupplyRemedies()),
        ];
        Content.With(
            Row(Icon(TutorialCharacter, 64), Column(Heading(out title).Tint(Colors.Bad), Body(out deathToll)).Gap(2).Grow()).Gap(16),
            Scroll(sections.Select(section => section.Mount())),
            Row(
                SecondaryButton("Laws & Policies", () => Menus?.AdminTapped()),
                SecondaryButton("Research", () => Menus?.ResearchTapped()),
                PrimaryButton("Construction", () => Menus?.ConstructionTapped())).Justify(Align.End));
    }

    /// <summary>
    /// May be null, and a menu button then does nothing when tapped.
    /// </summary>
    private static SectionButtonsManager? Menus => SectionButtonsManager.instance;

    public void RefreshUI()
    {
        Array.ForEach(sections, section => section.Refresh());
        List<LocalizedString> missing = [.. sections.Where(section => section.Resource.IsInCrisis).Select(section => section.Resource.Name)];
        // Once no resource is short, the title keeps its last text.
        if (missing.Count > 0)
        {
            title.SetText("Our city has run out of {0}!", missing.ToOxfordList());
        }

        // True only if the power section is included and no other is. With power and water
        // included, water compares true with false and the result is false; with none included,
        // power itself fails. A section whose crisis has passed still counts.
        var isPowerAlone = sections.All(section => section.IsIncluded == (section.Resource == VitalResource.Power));
        deathToll.SetText(isPowerAlone
            ? "A power crisis alone won't cause deaths, but until we get it under control\n"
                + "we won't know what other vital systems could go offline."
            : DeathToll(PopulationManager.instance));
        powerTimeJump.Interactable = !EnvironmentManager.instance.isDaytime;
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.RefreshEachTick(RefreshUI);
    }

    /// <summary>
    /// Called once for each section that needs it, so water and food get buttons of their own.
    /// </summary>
    private static Button[] SupplyRemedies() =>
    [
        SecondaryButton("Production", () => Menus?.ProductionTapped()).Compact(),
        SecondaryButton("Rockets", () => Menus?.RocketsTapped()).Compact(),
    ];

    private static LocalizedString DeathToll(PopulationManager settlers)
    {
        var next = settlers.dieOffCountdown.ToDuration(DurationStyle.Abbreviated);
        // A start of 100 and a population of 97 give 3 dead; a zero or negative difference falls
        // to the last arm.
        return (settlers.populationAtStartOfDieOff - settlers.population) switch
        {
            1 => new("We must act quickly, one settler has already died!\nNext Death: {0}", next),
            > 1 and var dead => new("We must act quickly, {0} settlers have already died!\nNext Death: {1}", dead, next),
            _ => new("We must act quickly, or our settlers could start dying!\nNext Death: {0}", next),
        };
    }
}
