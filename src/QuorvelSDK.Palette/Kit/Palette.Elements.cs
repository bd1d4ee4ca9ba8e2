/*
 * Builds the basic elements of an interface, such as buttons, labels, images, inputs, sliders and
 * layout groups, styled from the shared Palette instance. Most methods create an element and hand
 * it to Place, which resolves the placement against the parent, sets the rectangle and attaches
 * the element. NewText, NewButton, ButtonColors and AddCaption hold the common styling and read
 * the instance's fields when an element is built, so the style should be loaded first. A missing
 * theme sprite gives way to a plain box.
 */
using System.Numerics;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit;

public sealed partial class Palette
{
    private const float GroupSpacing = 5;

    /// <summary>
    /// Takes the name first and fills the parent; the overload below takes the placement first.
    /// </summary>
    public static Element AddEmpty(string? name = null, Element? parent = null) => AddEmpty(ScreenPosition.Fill, parent, name);

    public static Element AddEmpty(Placement place, Element? parent = null, string? name = null) =>
        Place(new Element(name ?? "Empty"), place, parent);

    public static Button AddButton(
        Placement place, Element? parent, LocalizedString? buttonText,
        Sprite? buttonBackground = null, string? buttonName = null, bool includeBackground = true)
    {
        var button = Place(NewButton(buttonName, includeBackground, buttonBackground), place, parent);
        // A null caption becomes an empty one here, because NewText would turn null into its
        // default text.
        AddCaption(button, buttonText ?? "");
        return button;
    }

    public static Button AddButton(Placement place, Element? parent, Sprite? sprite, string? buttonName = null, bool includeBackground = true)
    {
        var button = Place(NewButton(buttonName, includeBackground, null), place, parent);
        // The icon is a child at 0.8 scale, so the button's own background stays visible around
        // it.
        button.Append(new Image(sprite) { Name = "image", Scale = 0.8f });
        return button;
    }

    /// <summary>A square button as tall as its parent, for a layout group; nothing without a parent.</summary>
    public static Button? AddButton(
        Element? parent, LocalizedString? buttonText, Sprite? buttonBackground = null,
        bool preserveAspectRatio = true, string? buttonName = null, bool includeBackground = true)
    {
        if (parent is null)
        {
            return null;
        }

        // The side is the parent's height at the time of the call: 44 gives a button of 44 by 44.
        // The parent therefore needs its size beforehand.
        var square = new Rect(Vector2.Zero, new Vector2(parent.Height()));
        var button = AddButton(square, parent, buttonText, buttonBackground, buttonName, includeBackground);
        // NewButton sets this to false, so the caller's choice has to be applied afterwards.
        button.PreservesAspect = preserveAspectRatio;
        return button;
    }

    /// <summary>Makes a button show its state by sprites in place of colours.</summary>
    public static void AddSpriteTransition(Button button)
    {
        // Any of the three sprites below is null if the theme does not supply it.
        button.StateColors = null;
        button.HoverSprite = instance.buttonHighlightedSprite;
        button.PressedSprite = instance.buttonPressedSprite;
        button.DisabledSprite = instance.buttonDisabledSprite;
    }

    public static Image AddImage(Placement place, Element? parent, string? imageName, bool preserveAspect = true, string? spriteAtlasName = null)
    {
        // Without an atlas name the sprite comes from the shared atlas, and an unknown name gives
        // null and so a flat rectangle. A named atlas is asked directly, without that check for
        // existence.
        var sprite = string.IsNullOrEmpty(spriteAtlasName) ? LoadSprite(imageName) : Sprites.Get(spriteAtlasName, imageName);
        return AddImage(place, parent, sprite, preserveAspect);
    }

    /// <summary>Without a sprite it is a flat rectangle.</summary>
    public static Image AddImage(Placement place, Element? parent = null, Sprite? imageSprite = null, bool preserveAspect = true)
    {
        var name = imageSprite is null ? "Image" : $"Image: {imageSprite.Name}";
        return Place(new Image(imageSprite ?? BoxSprite.Plain) { Name = name, PreservesAspect = preserveAspect }, place, parent);
    }

    /// <summary>
    /// Null text shows the default of NewText, not an empty label; pass an empty string for that.
    /// </summary>
    public static Label AddText(
        Placement place, Element? parent, LocalizedString? textInput, Anchor textAnchor = Anchor.Center, bool bestFit = false)
    {
        var label = Place(NewText(textInput, textAnchor), place, parent);
        label.SetToBestFit(bestFit);
        return label;
    }

    public static InputField AddInputField(Placement place, Element? parent = null)
    {
        var field = Place(new InputField(BoxSprite.Plain) { Name = "InputField", Layout = new ColumnLayout { Padding = 2 } }, place, parent);
        (field.Placeholder.Text, field.Placeholder.Color) = ("Enter text...", Color.Gray);
        field.TextLabel.Color = instance.inputFieldTextColor;
        // Both labels share one weight, so the text does not change thickness when typing replaces
        // the placeholder.
        field.TextLabel.Weight = field.Placeholder.Weight = instance.fontStyle;
        return field;
    }

    public static Toggle AddToggle(Placement place, Element? parent = null, LocalizedString? buttonText = null)
    {
        var toggle = new Toggle(instance.buttonSprite ?? BoxSprite.Plain) { Name = "Toggle", StateColors = ButtonColors() };
        AddCaption(Place(toggle, place, parent), buttonText ?? "Toggle").IsRich = false;
        return toggle;
    }

    public static Slider AddSlider(Placement place, Element? parent = null)
    {
        // Resolved before the slider exists, because its height sets the parts: a height of 20
        // gives a handle of 20 and a track of 10.
        var rect = place.In(parent);
        var slider = Place(new Slider(handleSize: rect.Height, trackHeight: rect.Height / 2), rect, parent);
        slider.Track.Sprite = instance.sliderBackground ?? BoxSprite.Plain;
        slider.Fill.Sprite = instance.sliderFillArea ?? BoxSprite.Plain;
        slider.Handle.Sprite = instance.sliderHandle ?? BoxSprite.Plain;
        return slider;
    }

    /// <summary>A scroll view whose content is a label, or is empty when there is no text.</summary>
    public static ScrollView AddSimpleScrollView(Placement place, Element? parent, LocalizedString? text, Color? backgroundColor = null)
    {
        // Resolved first because the content needs the height as its minimum, so that short text
        // still fills the view. The returned scroll view sits inside the backdrop.
        var rect = place.In(parent);
        var content = text is null ? new Element() : NewText(text, Anchor.TopLeft);
        (content.Name, content.MinHeight) = ("Content", rect.Height);
        return AddBackdrop(rect, parent, "ScrollRect", backgroundColor ?? Color.Clear).Append(new ScrollView(content) { Name = "ViewPort" });
    }

    public static Element AddVerticalLayoutGroup(Placement place, Element? parent = null) => AddGroup(
        "VerticalLayoutGroup", new ColumnLayout { Spacing = GroupSpacing, Align = Align.Center, Justify = Align.Center }, place, parent);

    public static Element AddHorizontalLayoutGroup(Placement place, Element? parent = null) => AddGroup(
        "HorizontalLayoutGroup", new RowLayout { Spacing = GroupSpacing, Align = Align.Center, Justify = Align.Center }, place, parent);

    public static Element AddGridLayoutGroup(Placement place, Element? parent, int numberOfRows, int numberOfColumns)
    {
        // Columns divide the width and rows the height: 300 by 200 with 2 rows and 3 columns gives
        // cells of 100 by 100. Both counts must be above zero.
        var cell = place.In(parent).Size / new Vector2(numberOfColumns, numberOfRows);
        var grid = new GridLayout { CellWidth = cell.X, CellHeight = cell.Y, Spacing = new(GroupSpacing), Alignment = Anchor.Center };
        return AddGroup("GridLayoutGroup", grid, place, parent);
    }

    /// <summary>A named rectangle of flat colour.</summary>
    internal static Image AddBackdrop(Placement place, Element? parent, string name, Color color) =>
        Place(new Image(BoxSprite.Plain) { Name = name, Color = color, CatchesPointer = true }, place, parent);

    /// <summary>
    /// The common last step for new elements. The rectangle is set before the element is attached,
    /// and a null parent means the safe area.
    /// </summary>
    private static T Place<T>(T element, Placement place, Element? parent) where T : Element
    {
        SetToRect(place.In(parent), element);
        return (parent ?? GetSafeArea()).Append(element);
    }

    private static Element AddGroup(string name, Layout layout, Placement place, Element? parent) =>
        Place(new Element(name) { Layout = layout }, place, parent);

    /// <summary>
    /// Null text becomes a visible default, while an empty string stays empty.
    /// </summary>
    private static Label NewText(LocalizedString? text, Anchor alignment) => new(text?.ToString() ?? "This is Text")
    {
        Color = instance.fontColor,
        Weight = instance.fontStyle,
        FontSize = instance.fontSize,
        Alignment = alignment,
    };

    /// <summary>
    /// Without a background the button has neither sprite nor state colours, so only what is added
    /// to it shows. With one, the caller's sprite comes before the theme's, and a plain box is
    /// last.
    /// </summary>
    private static Button NewButton(string? name, bool hasBackground, Sprite? background) =>
        new(hasBackground ? background ?? instance.buttonSprite ?? BoxSprite.Plain : null)
        {
            Name = name ?? "Button",
            StateColors = hasBackground ? ButtonColors() : null,
            PreservesAspect = false,
        };

    private static StateColors ButtonColors() =>
        new(instance.buttonColor, instance.buttonHighlightedColor, instance.buttonPressedColor, instance.buttonDisabledColor);

    /// <summary>
    /// Replaces the general font colour set by NewText with the button text colour. The caption is
    /// returned so that callers such as AddToggle can adjust it further.
    /// </summary>
    private static Label AddCaption(Control control, LocalizedString text)
    {
        var caption = control.Append(NewText(text, Anchor.Center));
        caption.Color = instance.buttonTextColor;
        caption.SetToBestFit(fontSize: instance.fontSize);
        return caption;
    }
}
