namespace Pelmarch.Game.Screens.Popups;

/// <summary>The game's standard popup: a window with a header icon and a close button. Screens derive from it.</summary>
public partial class PelmarchPopup : ModalWindow
{
    public const string BasicTemplate = "UI/Popup_BasicDetail";

    private const string MainAtlas = "Atlas_Main";

    private readonly PopupFrame frame;
    private readonly List<Button> closers = [];

    public PelmarchPopup(PopupFrame frame) : base(frame)
    {
        this.frame = frame;
        exitButton.Clicked += Dismiss;
    }

    public Image headerIcon => frame.HeaderIcon;
    public Button exitButton => frame.ExitButton;

    /// <summary>The row between the title and the close button.</summary>
    public Element HeaderTools => frame.HeaderTools;

    /// <summary>The column that holds a screen's own content.</summary>
    protected Element Content => emptyBlock;

    public static Sprite? GetSprite(string atlas, string? name) => Sprites.Get(atlas, name);

    /// <summary>An empty popup, for the caller to fill.</summary>
    public static PelmarchPopup NewBasicPopup(string path)
    {
        var popup = NewModalWindow<PelmarchPopup>(path, shouldReset: true);
        popup.SetHeaderIcon(GetSprite(MainAtlas, "City"));
        return popup;
    }

    /// <summary>A message. Without a sprite the colony's advisor says it.</summary>
    public static new PelmarchPopup NewBasicPopup(LocalizedString title, LocalizedString body, Sprite? sprite = null, bool addOkButton = true)
    {
        var popup = NewBasicPopup(BasicTemplate);
        popup.ShowMessage(title, body, sprite ?? TutorialCharacter, addOkButton);
        return popup;
    }

    /// <summary>Asks "Are You Sure?", with "Cancel" and "Confirm".</summary>
    public static PelmarchPopup Confirm(LocalizedString question, Action onConfirm, Sprite? sprite = null)
    {
        var popup = NewBasicPopup("Are You Sure?", question, sprite, addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        popup.AddButton("Confirm", onConfirm);
        return popup;
    }

    public static PelmarchPopup NewRocketPopup() => NewTitledPopup("Rockets", MainAtlas, "Rocket");

    public static PelmarchPopup NewResearchPopup() => NewTitledPopup("Research", MainAtlas, "Icon_Research");

    public static PelmarchPopup NewSupportPopup() => NewTitledPopup("Customer Support", "Atlas_Support", "QuestionMark");

    public static PelmarchPopup NewConstructionPopup()
    {
        var popup = NewTitledPopup("Facilities", MainAtlas, "Hammer");
        popup.popupWindow.Width(600);
        popup.iconTextBlock.MaxSize();
        return popup;
    }

    /// <summary>A note at the pointer, opening towards the middle of the screen.</summary>
    public static PelmarchPopup NewTooltipPopup(LocalizedString title, LocalizedString body, bool bottomMargin = true)
    {
        var popup = NewModalWindow<PelmarchPopup>(Tooltip.Template, shouldReset: true);
        popup.SetTitle(title);
        popup.SetSummary(body);
        popup.iconText.Pad(5, 5, 5, bottomMargin ? 5 : 0);

        var pointer = Mouse.Position;
        popup.popupWindow.Pivot = new Vector2(pointer.X > Screen.Width / 2 ? 1.11f : 0, pointer.Y > Screen.Height / 2 ? 1 : 0);
        popup.popupWindow.ScreenPosition = pointer;
        popup.Owner.Require<Tooltip>().Setup(title.Length, body.Length);
        return popup;
    }

    /// <summary>A button that only closes the popup steps back once there is one that does something.</summary>
    public override Button AddButton(LocalizedString buttonText, Action? action = null, bool isHorizontal = true, bool shouldDismiss = true)
    {
        var button = base.AddButton(buttonText, action, isHorizontal, shouldDismiss);
        closers.RemoveAll(closer => !closer.IsAlive);
        if (action is null && shouldDismiss)
        {
            closers.Add(button);
        }

        if (closers.Count < buttons.Count)
        {
            closers.ForEach(closer => closer.Styled(ButtonStyle.Secondary));
        }

        return button;
    }

    public Button AddSecondaryButton(LocalizedString buttonText, Action? action = null, bool isHorizontal = true, bool shouldDismiss = true) =>
        base.AddButton(buttonText, action, isHorizontal, shouldDismiss).Styled(ButtonStyle.Secondary);

    public void ToggleXButton(bool toggle) => frame.ShowExitButton(toggle);

    public void SetHeaderIcon(Sprite? sprite) => headerIcon.Shown(sprite is not null).Sprite = sprite;

    public void AddCurrenciesToHeader() => Templates.Instantiate("UI/CurrenciesGearInfoPrefab", HeaderTools);

    private static PelmarchPopup NewTitledPopup(LocalizedString title, string atlas, string icon)
    {
        var popup = NewBasicPopup(BasicTemplate);
        popup.SetTitle(title);
        popup.SetHeaderIcon(GetSprite(atlas, icon));
        return popup;
    }
}
