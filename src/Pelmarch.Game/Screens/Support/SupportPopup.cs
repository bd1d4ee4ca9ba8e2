/*
 * Fills one shared list from either of two tabs: index 0 gives the visible FAQ categories, any
 * other index the player's threads. Each change of content goes through Fill, which replaces
 * heading and rows and hides both side buttons, so a caller that needs Back or New Message
 * switches it on afterwards. The chosen tab is remembered for the next popup, and it also decides
 * whether a thread update may redraw the list.
 */
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Support;

/// <summary>The way into player support: the FAQ by category, and the player's own threads.</summary>
[Template(Template)]
public sealed class SupportPopup : PelmarchPopup, ITabControllerDelegate
{
    public const int MessagesTab = 1;

    private const string Template = "UI/Popup_Support";

    private static readonly RunLocal<int> LastTab = new();

    private readonly TabController tabController;
    private readonly Label sectionTitle;
    private readonly Button backButton;
    private readonly Button newMessageButton;
    private readonly Element list;

    public SupportPopup() : base(SupportParts.Frame("Customer Support")) =>
        Content.With(
            SlidingTabs(out tabController, this, false, Tab("FAQ", Glyph.HelpCircle), Tab("Messages", Glyph.Forum)),
            Row(
                IconButton("Back", Glyph.ArrowLeft, SetupForCategories).Out(out backButton),
                Heading(out sectionTitle).Grow(),
                PrimaryButton("New Message", NewMessageTapped, Glyph.Pencil).Out(out newMessageButton)).Height(ButtonHeight),
            Scroll(Column().Out(out list)).Grow());

    /// <summary>The tab on which it opens next.</summary>
    public static int currentIndex { get => LastTab.Value; set => LastTab.Value = value; }

    /// <summary>
    /// Takes the last support window that is not dismissed, or null when there is none, so callers
    /// go through a null check.
    /// </summary>
    internal static SupportPopup? Open => activeWindows.OfType<SupportPopup>().LastOrDefault(home => !home.IsDismissed);

    public static SupportPopup Show() => NewModalWindow<SupportPopup>(Template);

    public void TabIndexChanged(TabController controller, int index)
    {
        currentIndex = index;
        if (index == 0)
        {
            SetupForCategories();
        }
        else
        {
            SetupForMessages();
        }
    }

    internal void SetupForMessages()
    {
        // Without a Kelmire instance the thread list counts as empty and the empty state is shown.
        var threads = Kelmire.Instance?.support.threads ?? [];
        Fill("Messages", threads.Count == 0 ? [EmptyState(Glyph.Forum, "You have not written to us yet.")] : threads.Select(ThreadRow));
        newMessageButton.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        tabController.TabTapped(currentIndex);
        if (Kelmire.Instance?.support is { } support)
        {
            support.ThreadUpdated += RefreshMessages;
            // The captured support object is used for the removal, so the handler leaves the same
            // object that it joined, whatever Kelmire.Instance holds by then.
            WhenDestroyed(() => support.ThreadUpdated -= RefreshMessages);
        }
    }

    private static void NewMessageTapped() => NewModalWindow<SupportPopup_NewMessageSearch>(SupportPopup_NewMessageSearch.Template);

    private static Element ThreadRow(KelmireThread thread) =>
        SupportParts.ThreadRow(thread.subject, thread.HasUnreadMessages(), () => SupportPopup_ThreadDetail.Show(thread));

    private static Element EntryRow(KelmireFAQEntry entry) =>
        SupportParts.ListRow(entry.title, () => SupportParts.ShowAnswer(entry.title, entry.body));

    /// <summary>
    /// The two tabs share one list, so a redraw while the FAQ is chosen would put threads in place
    /// of its rows.
    /// </summary>
    private void RefreshMessages()
    {
        if (currentIndex == MessagesTab)
        {
            SetupForMessages();
        }
    }

    private void SetupForCategories() => Fill("FAQ", (Kelmire.Instance?.faq?.categories ?? [])
        .Where(category => category.isVisible)
        .Select(category => SupportParts.ListRow(category.title, () => SetupForCategory(category))));

    private void SetupForCategory(KelmireFAQCategory category)
    {
        Fill(new("FAQ: {0}", category.title), category.entries.Select(EntryRow));
        // Must follow Fill, which hides the button. It leads back to the categories.
        backButton.SetActive(true);
    }

    private void Fill(LocalizedString heading, IEnumerable<Element> rows)
    {
        sectionTitle.SetText(heading);
        list.SetChildren(rows);
        backButton.SetActive(false);
        newMessageButton.SetActive(false);
    }
}
