/*
 * Lays out three tabs whose sections are all created at once, then shown or hidden by
 * TabIndexChanged. That method sets the tab contents, the bubbles and the locked notice; Refresh
 * calls it again with the current tab on construction and whenever laws, policies or challenges
 * change. Policy cells and law blocks are rebuilt rather than updated, so they may read the
 * managers once. The townhall countdown goes its own way and is rewritten on each tick.
 */
using Pelmarch.Game.Screens.Challenges;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Administration;

/// <summary>Where admin points are spent on policies and laws, and where the settlers' townhall request is heard.</summary>
[Template("UI/Popup_LawsAndPolicies")]
public sealed class LawsAndPoliciesPopup : PelmarchPopup, ITabToggleControllerDelegate
{
    /// <summary>
    /// These indexes follow the order in which the constructor adds the tabs; change both together.
    /// </summary>
    private const int PoliciesTab = 0;
    private const int LawsTab = 1;
    private const int TownhallTab = 2;

    private const string TownhallDescription =
        "Your settlers can make requests for things they want you to do.\nThese timed challenges carry minor [happiness] penalties while "
        + "they're open,\nbut failing to complete them can give much harsher permanent [happiness] penalties.";

    public readonly TabToggleController tabController;

    private readonly Image policiesBubble, lawsBubble, townhallBubble;
    private readonly ScrollView policiesSection, lawsSection;
    private readonly Element lockedSection, townhallSection, townhallRowParent;
    private readonly Label townhallCountdown;

    public LawsAndPoliciesPopup() : base(PopupFrame.Full("Administration", Atlases.Main("Government")))
    {
        HeaderTools.With(new CurrenciesDisplay(hideSuffix: true).Mount());
        Content.With(
            Tabs(
                out tabController, this,
                Tab("Policies").With(Dot(Colors.Alarm).Out(out policiesBubble)),
                Tab("Laws").With(Dot(Colors.Alarm).Out(out lawsBubble)),
                Tab("Townhall").With(Dot(Colors.Alarm).Out(out townhallBubble))),
            Scroll().Grow().Out(out policiesSection),
            Scroll().Grow().Out(out lawsSection),
            EmptyState(Glyph.Lock, "Build an Administration Office to unlock laws and policies.").Out(out lockedSection),
            Column(
                Icon(Glyph.AccountGroup, 56).Tint(Colors.Accent),
                Body(TownhallDescription).Centered(),
                Column().Width(640).Out(out townhallRowParent),
                Heading(out townhallCountdown),
                SecondaryButton("View Challenges", GoToChallengesMenu))
                .Gap(16).AlignItems(Align.Center).Justify(Align.Center).Grow().Out(out townhallSection));
        // Comes last, as it uses the tab controller and the sections handed out by the layout
        // above.
        Refresh();
    }

    public static LawsAndPoliciesPopup? instance => Stage.Find<LawsAndPoliciesPopup>();

    private static LawsPoliciesManager Politics => LawsPoliciesManager.instance;

    public void TabIndexChanged(TabToggleController controller, int index)
    {
        var isUnlocked = ProgressTracker.instance.hasUnlockedLawsAndPolicies;
        policiesBubble.SetActive(isUnlocked && Politics.UndecidedPolicies().Count > 0);
        lawsBubble.SetActive(isUnlocked && Politics.CanAffordNewLawChoice());
        // The townhall does not depend on the unlock, so its bubble and section work while the
        // other two tabs are locked.
        townhallBubble.SetActive(Politics.HasTownhallChallenge());

        lockedSection.SetActive(index != TownhallTab && !isUnlocked);
        // Only the open tab gets new children, so a hidden section may hold old ones until it is
        // next shown.
        if (policiesSection.Shown(index == PoliciesTab && isUnlocked).IsActive)
        {
            policiesSection.Content.SetChildren(AvailablePoliciesFirst().Select(policy => new PolicyCell(policy.Info).Mount()));
        }

        if (lawsSection.Shown(index == LawsTab && isUnlocked).IsActive)
        {
            lawsSection.Content.SetChildren(Enum.GetValues<LawCategory>().Select(category => new LawBlock(category).Mount()));
        }

        if (townhallSection.Shown(index == TownhallTab).IsActive)
        {
            // With no open request the row is emptied, which removes one that has ended.
            townhallRowParent.SetChildren(Politics.CurrentTownhallChallenge() is { } request ? [new ChallengeInstance(request)] : []);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The managers are held in locals so that the handlers are removed from the same objects
        // they were added to; left subscribed, a destroyed popup would still be refreshed.
        var (politics, challenges) = (Politics, ChallengeManager.instance);
        politics.OnLawChanged += Refresh;
        politics.OnPolicyChanged += Refresh;
        challenges.OnChallengesChanged += Refresh;
        WhenDestroyed(() =>
        {
            politics.OnLawChanged -= Refresh;
            politics.OnPolicyChanged -= Refresh;
            challenges.OnChallengesChanged -= Refresh;
        });
        // None of the handlers above writes the countdown label, so it needs this call of its own.
        this.RefreshEachTick(RefreshTownhallCountdown);
    }

    /// <summary>
    /// True sorts above false in descending order, so policies with an entry in currentPolicies
    /// come first, even undecided ones; within each group the required facility's enum value
    /// decides. A policy with an entry and facility 9 precedes one without an entry and facility 2.
    /// </summary>
    private static IEnumerable<PolicyType> AvailablePoliciesFirst() => PolicyInfo.AllPolicies(onlyAvailable: false)
        .OrderByDescending(Politics.currentPolicies.ContainsKey).ThenBy(policy => (int)policy.Info.requiredFacility);

    private static void GoToChallengesMenu() => ChallengeTracker.instance?.OpenChallengeScreen();

    private void Refresh() => TabIndexChanged(tabController, tabController.currentIndex);

    /// <summary>The countdown stands still while a request is open, so it is not shown then.</summary>
    private void RefreshTownhallCountdown() => townhallCountdown.Shown(!Politics.HasTownhallChallenge()).SetText(
        Politics.isTownhallSystemAvailable
            ? new LocalizedString("Next challenge in {0}...", Math.Max(Politics.townhallCountdown, 0).ToDuration(DurationStyle.Abbreviated))
            : new LocalizedString("Townhalls are unlocked at {0} pop.", Politics.minPopulationForTownhalls));
}
