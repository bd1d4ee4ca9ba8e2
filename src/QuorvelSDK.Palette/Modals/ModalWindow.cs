/*
 * Creates windows from templates under the safe area and switches on the blocks that a caller
 * fills. The usual path is NewModalWindow with a reset, which turns the blocks off and removes the
 * buttons, and then the Set methods and AddButton, each of which activates the block it needs. A
 * static list holds the windows from creation to destruction, and Newest and IsWindowActive read
 * it. A progress source, once set, is asked again in each late update.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Modals;

/// <summary>A popup put together from optional blocks: header, summary, pages of messages, progress, text input and buttons.</summary>
public partial class ModalWindow : ModalObject
{
    public const string ButtonTemplate = "UI/ModalButton";

    private static readonly RunLocal<List<ModalWindow>> Windows = new(() => []);

    private readonly IModalWindowParts parts;
    private IModalWindowProgressBarDataSource? progressIndicatorDataSource;

    public ModalWindow(IModalWindowParts parts) : base(parts.Dimming)
    {
        this.parts = parts;
        // Appended after the background that the base constructor made, so that the box lies over
        // it.
        Root.Append(parts.Box);
    }

    /// <summary>In order of creation. A dismissed window stays in it until the end of the frame.</summary>
    public static IReadOnlyList<ModalWindow> activeWindows => Windows.Value;

    /// <summary>The window on top, not counting those already dismissed.</summary>
    public static ModalWindow? Newest => Windows.Value.FindLast(window => !window.IsDismissed);

    public List<Button> buttons { get; } = [];
    public Element popupWindow => parts.Box;
    public Element headerBlock => parts.HeaderBlock;
    public Element emptyBlock => parts.EmptyBlock;
    public Element iconTextBlock => parts.IconTextBlock;
    public Element buttonsHorizontal => parts.ButtonsHorizontal;
    public Element buttonsVertical => parts.ButtonsVertical;
    public Label header => parts.Header;
    public Image iconImage => parts.IconImage;
    public Label iconText => parts.IconText;
    public InputField inputField => parts.InputField;

    /// <summary>
    /// Still true for the rest of the frame in which the last window is dismissed, whereas Newest
    /// is null by then.
    /// </summary>
    public static bool IsWindowActive() => Windows.Value.Count > 0;

    public static ModalWindow NewModalWindow(string path, bool shouldReset) => NewModalWindow<ModalWindow>(path, shouldReset);

    public static T NewModalWindow<T>(string path, bool shouldReset = false) where T : ModalWindow
    {
        var window = Templates.Instantiate<T>(path, CanvasHelper.SafeArea);
        if (shouldReset)
        {
            // Without this the window keeps whatever blocks and buttons the template has switched
            // on.
            window.Reset();
        }

        return window;
    }

    public static ModalWindow NewBasicPopup(LocalizedString title, LocalizedString body, Sprite? sprite = null, bool addOkButton = true)
    {
        var window = NewModalWindow("UI/ModalWindow", shouldReset: true);
        window.ShowMessage(title, body, sprite, addOkButton);
        return window;
    }

    public override void Reset()
    {
        // Blocks are only switched off, and their texts and sprites stay; buttons, in contrast,
        // are destroyed.
        Element[] blocks =
            [headerBlock, emptyBlock, iconTextBlock, parts.MultipleMessageIndicator, parts.ProgressIndicatorBlock, parts.InputFieldBlock];
        Array.ForEach(blocks, block => block.SetActive(false));
        ClearButtons();
    }

    public void SetTitle(LocalizedString title)
    {
        headerBlock.SetActive(true);
        header.Text = title;
    }

    /// <summary>Shows the block that holds the caller's own content, and returns it.</summary>
    public Element ActivateEmptySpace()
    {
        emptyBlock.SetActive(true);
        return emptyBlock;
    }

    public void SetProgressIndicator(IModalWindowProgressBarDataSource dataSource)
    {
        progressIndicatorDataSource = dataSource;
        parts.ProgressIndicatorBlock.SetActive(true);
        // Filled at once, so that the bar does not show an old value first; the description waits
        // for OnLateUpdate.
        parts.ProgressBar.FillAmount = dataSource.ProgressBarRatio();
    }

    public void SetInputField(LocalizedString? defaultText, LocalizedString? placeholderText)
    {
        parts.InputFieldBlock.SetActive(true);
        inputField.Text = LiteralText.Restore(defaultText?.ToString() ?? inputField.Text);
        // A null argument keeps the text that the field already has, here and for the default text
        // above.
        inputField.Placeholder.Text = placeholderText?.ToString() ?? inputField.Placeholder.Text;
        // Comes last, when the block is active and its text is in place.
        inputField.Focus();
    }

    public Button AddButton(ButtonAction button, bool isHorizontal = true, bool shouldDismiss = true) =>
        AddButton(button.name, button.action, isHorizontal, shouldDismiss);

    /// <summary>Only the row of the button added last shows.</summary>
    public virtual Button AddButton(LocalizedString buttonText, Action? action = null, bool isHorizontal = true, bool shouldDismiss = true)
    {
        // Buttons added earlier to the other row are hidden with it but stay in the buttons list.
        buttonsHorizontal.SetActive(isHorizontal);
        buttonsVertical.SetActive(!isHorizontal);
        var button = Templates.Instantiate<Button>(ButtonTemplate, isHorizontal ? buttonsHorizontal : buttonsVertical);
        button.Label.SetText(buttonText);
        button.Clicked += action;
        // Added after the action, so the action runs while the window is still up and may open
        // another. Adding null to an event does nothing, which covers both a missing action and a
        // button that should not dismiss.
        button.Clicked += shouldDismiss ? Dismiss : null;
        buttons.Add(button);
        return button;
    }

    public void ClearButtons()
    {
        // Both rows are emptied, the hidden one too, including children that came with the
        // template and were never in the buttons list. They go at once, so buttons added in the
        // same frame do not share the row with old ones.
        foreach (var row in (Element[])[buttonsHorizontal, buttonsVertical])
        {
            row.DestroyChildrenNow();
            row.SetActive(false);
        }

        buttons.Clear();
    }

    public void SetPosition(ModalWindowPosition position)
    {
        // Any position other than BottomLeft centres the window.
        var point = position == ModalWindowPosition.BottomLeft ? Vector2.Zero : new Vector2(0.5f);
        // With anchors and pivot on one point and no offset, that point of the box lies on the
        // same point of its parent: corner on corner, or centre on centre.
        popupWindow.AnchorMin = popupWindow.AnchorMax = popupWindow.Pivot = point;
        popupWindow.AnchoredPosition = Vector2.Zero;
    }

    protected void ShowMessage(LocalizedString title, LocalizedString body, Sprite? sprite, bool addOkButton)
    {
        SetTitle(title);
        SetSummary(sprite, body);
        if (addOkButton)
        {
            // Dismisses the window by default, and goes through the virtual AddButton, so a
            // subclass that overrides it also shapes this button.
            AddButton("Ok");
        }
    }

    // Sealed, so that a window is listed exactly while it lives; subclasses have the constructor, OnStart and WhenDestroyed.
    protected sealed override void OnCreate()
    {
        Windows.Value.Add(this);
        // Paired with the Add above; Dismiss does not touch the list, which is why Newest has to
        // skip dismissed windows.
        WhenDestroyed(() => Windows.Value.Remove(this));
    }

    protected override void OnLateUpdate()
    {
        // Nothing happens until SetProgressIndicator has given a source; from then on it is asked
        // for both values each time, so its methods should be cheap.
        if (progressIndicatorDataSource is { } source)
        {
            parts.ProgressText.Text = source.ProgressBarDescription();
            parts.ProgressBar.FillAmount = source.ProgressBarRatio();
        }
    }
}
