/*
 * Lays out a notice inside the display of its base class, and lays it out again as parts are
 * added. The constructor places picture and text; the first button creates a row at the bottom,
 * and the picture and text then move above it. An input field takes the space under the text
 * instead. Until a button or field is added a tap dismisses the popup; from then on tapToDismiss
 * is off.
 */
using System.Numerics;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>A notice: a text with, if wanted, a picture, an input field and buttons.</summary>
public sealed class Popup : BasePopup
{
    private const float Margin = 10;
    private const float ButtonHeight = 20;

    private readonly Element textArea;

    public Popup(Rect panel, LocalizedString title, LocalizedString notificationText, string? imageName) : base(panel)
    {
        SetTitle(title);
        var height = panel.Height - 50;
        imageView = string.IsNullOrEmpty(imageName) ? null : Palette.AddImage(new Rect(Margin, Margin, height, height), display, imageName);
        var area = imageView is null ? new Rect(Margin, 2 * Margin, panel.Width - 2 * Margin, height) : Beside(imageView);
        summaryScrollRect = Palette.AddSimpleScrollView(area, display, notificationText);
        // The scroll view sits in a parent of its own, and it is this parent that PlaceText moves.
        textArea = summaryScrollRect.ParentElement!;
        summary = (Label)summaryScrollRect.Content;
        (summary.Name, summary.Alignment) = ("Summary", Anchor.Center);
        tapToDismiss = true;
    }

    public Image? imageView { get; }
    public Label summary { get; }
    public ScrollView summaryScrollRect { get; }
    public InputField? inputField { get; private set; }
    public Element? buttonLayoutGroup { get; private set; }
    public List<Button> buttons { get; } = [];

    public void SetTitle(LocalizedString title) => titleText.Text = title.ToString();

    public void SetSummary(LocalizedString text) => summary.Text = text.ToString();

    public void SetBackground(string imageName) => SetBackground(Palette.LoadSprite(imageName));

    /// <summary>
    /// Null brings back the plain box, so the display is not left without a sprite.
    /// </summary>
    public void SetBackground(Sprite? sprite) => display.Sprite = sprite ?? BoxSprite.Plain;

    public void SetBackgroundColor(Color color) => display.Color = color;

    /// <summary>A button that runs its action and then dismisses the popup.</summary>
    public Button AddButton(LocalizedString text, Action? action = null, bool changeButtonSize = true)
    {
        var button = Palette.AddButton(new Rect(0, 0, 100, ButtonHeight), ButtonRow(), text);
        // The first button decides for the whole row: changeButtonSize counts only while the list
        // is empty, and later text buttons copy its Grow.
        button.Grow = buttons.FirstOrDefault()?.Grow ?? (changeButtonSize ? 1 : 0);
        // Joining delegates keeps their order, so the action runs before Dismiss; with a null
        // action only Dismiss is left.
        return Enlist(button, action + Dismiss);
    }

    /// <summary>A button that dismisses the popup only if it has no action.</summary>
    public Button AddButton(Sprite sprite, Action? action = null) =>
        Enlist(Palette.AddButton(new Rect(0, 0, display.Width() / 2 - 15, ButtonHeight), ButtonRow(), sprite), action ?? Dismiss);

    /// <summary>
    /// The button goes straight on the display, not into the row or the buttons list, so it neither
    /// turns off tapToDismiss nor moves the text.
    /// </summary>
    public Button AddCancelX()
    {
        var corner = new Vector2(TitleBarHeight);
        var button = Palette.AddButton(new Rect(display.SizeDelta - corner, corner), display, "X");
        button.Clicked += Dismiss;
        return button;
    }

    public InputField AddInputField(LocalizedString? text = null)
    {
        tapToDismiss = false;
        inputField = Palette.AddInputField(new Rect(display.Width() / 6, 60, display.Width() / 6 * 4, 30), display);
        inputField.SetAlignment(Anchor.Center);
        inputField.Text = text?.ToString() ?? "";
        // The text keeps its left edge and width and fills the height from the top of the field to
        // the title bar.
        PlaceText(textArea.Rect with { Y = inputField.Top(), Height = titleBar.Bottom() - inputField.Top() });
        return inputField;
    }

    public void SwitchToVerticalButtons(float height)
    {
        // Creates the row if there is none yet, with the same effects as adding a button.
        var group = ButtonRow();
        group.Layout = new ColumnLayout { Spacing = 5, Justify = Align.End };
        group.SetHeight(height);
        buttons.ForEach(button => button.Grow = 0);
    }

    private Button Enlist(Button button, Action? onClick)
    {
        button.Clicked += onClick;
        buttons.Add(button);
        return button;
    }

    private Element ButtonRow()
    {
        // Stands outside the check below, so each call turns it off, not just the one that creates
        // the row.
        tapToDismiss = false;
        if (buttonLayoutGroup is null)
        {
            buttonLayoutGroup = Palette.AddHorizontalLayoutGroup(new Rect(Margin, Margin, display.Width() - 2 * Margin, ButtonHeight), display);
            MakeRoomAbove(buttonLayoutGroup);
        }

        return buttonLayoutGroup;
    }

    private void MakeRoomAbove(Element row)
    {
        // A picture is made smaller and set on top of the row, and the text follows it. Without
        // one, the text shrinks to the space between row and title bar, unless an input field has
        // already set its place.
        if (imageView is not null)
        {
            Palette.SetToRect(new Rect(new Vector2(Margin, row.Top()), new Vector2(display.Height() - 100)), imageView);
            PlaceText(Beside(imageView));
        }
        else if (inputField is null)
        {
            PlaceText(textArea.Rect with { Y = row.Top() + Margin, Height = titleBar.Bottom() - row.Top() - 2 * Margin });
        }
    }

    private Rect Beside(Image picture) =>
        new(picture.Right() + Margin, picture.Bottom(), display.Width() - picture.Right() - 2 * Margin, picture.Height());

    private void PlaceText(Rect area)
    {
        Palette.SetToRect(area, textArea);
        // Keeps the label at least as tall as its area, so that a short text is centred in it.
        summary.MinHeight = area.Height;
    }
}
