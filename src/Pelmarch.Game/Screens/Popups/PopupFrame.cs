using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Screens.Popups;

/// <summary>The theme's window, in the shapes in which the game uses it.</summary>
public sealed class PopupFrame : IModalWindowParts
{
    private const float Margin = 16;
    private const float MaxHeight = 552;

    private readonly Image window;
    private readonly Element body;

    private PopupFrame()
    {
        HeaderIcon = Icon(null, 24).Tint(Colors.Accent).Hidden();
        Header = Title(null).Grow();
        HeaderTools = Row();
        ExitButton = IconButton("Close", Glyph.Close);
        HeaderRow = Row(HeaderIcon, Header, HeaderTools, ExitButton).Gap(10).MinSize(0, 46);
        ShowExitButton(true);
        HeaderBlock = Column(HeaderRow, Divider()).Gap(0).Named("Header");

        IconImage = Icon(null, 84).AlignSelf(Align.Start);
        IconText = Body(null);
        IconTextBlock = Panes(IconImage, Scroll(IconText).Justify(Align.Center).Grow()).Gap(Margin).Hidden();
        MultipleMessageIndicator = Icon(Glyph.ChevronDoubleRight, 18).Tint(Colors.Accent).At(Anchor.BottomRight, 8, 6).Hidden();
        EmptyBlock = Column().Named("Content").Gap(12).Grow().Hidden();
        ProgressText = Small(null).Centered();
        ProgressIndicatorBlock = Column(Bar(out var progress, 8), ProgressText).Gap(4).Hidden();
        ProgressBar = progress;
        InputField = TextField(null).Hidden();
        ButtonsHorizontal = Row().Justify(Align.End).Hidden();
        ButtonsVertical = Column().Hidden();

        body = Column(IconTextBlock, EmptyBlock, ProgressIndicatorBlock, InputField, ButtonsHorizontal, ButtonsVertical).Gap(Margin).Pad(Margin);
        window = Surface(Skin.Window, HeaderBlock, body.Grow(), MultipleMessageIndicator).Gap(0);
        WorldAnchor.HideUnder(window);
        Box = Column(window.Grow()).Named("Window").At(Anchor.Center).MaxSize(height: MaxHeight);
    }

    public Color Dimming { get; private init; } = Colors.Dimming;
    public Element Box { get; }
    public Element HeaderBlock { get; }
    public Element HeaderRow { get; }
    public Image HeaderIcon { get; }
    public Label Header { get; }
    public Element HeaderTools { get; }
    public Button ExitButton { get; }
    public Element EmptyBlock { get; }
    public Element IconTextBlock { get; }
    public Image IconImage { get; }
    public Label IconText { get; }
    public Element MultipleMessageIndicator { get; }
    public Element ProgressIndicatorBlock { get; }
    public Label ProgressText { get; }
    public Image ProgressBar { get; }
    public Element InputFieldBlock => InputField;
    public InputField InputField { get; }
    public Element ButtonsHorizontal { get; }
    public Element ButtonsVertical { get; }

    /// <summary>A message: as tall as its text, and wider than usual only when its buttons need it.</summary>
    public static PopupFrame Message()
    {
        var frame = new PopupFrame();
        frame.IconTextBlock.MaxSize(width: 448).AlignSelf(Align.Stretch);
        frame.Box.MinSize(440, 0).MaxSize(720, MaxHeight).With(new EaseIn());
        return frame;
    }

    /// <summary>A screen with its own content; without a height, as tall as that content.</summary>
    public static PopupFrame Dialog(LocalizedString title, Sprite? icon, float width = 480, float? height = null)
    {
        var frame = new PopupFrame();
        frame.Header.SetText(title);
        frame.HeaderIcon.Shown(icon is not null).Sprite = icon;
        frame.EmptyBlock.SetActive(true);
        frame.Box.Width(width).With(new EaseIn()).PreferredHeight = height;
        return frame;
    }

    /// <summary>The close button brings room of its own to the header's right end; without it the header keeps its margin there.</summary>
    public void ShowExitButton(bool isShown)
    {
        ExitButton.SetActive(isShown);
        HeaderRow.Pad(Margin, 0, isShown ? Space : Margin, 0);
    }

    /// <summary>A screen that takes nearly the whole canvas.</summary>
    public static PopupFrame Full(LocalizedString title, Sprite? icon) => Dialog(title, icon, 944, 528);

    /// <summary>The advisor speaking from a corner, with the colony in full view.</summary>
    public static PopupFrame Advisor()
    {
        var frame = new PopupFrame { Dimming = Color.Clear };
        frame.ShowExitButton(false);
        frame.IconImage.Sized(104, 104);
        frame.IconText.Tint(Colors.Text);
        frame.Box.Width(520).Pad(12, 12, 12, 70).With(new EaseIn());
        return frame;
    }

    /// <summary>A small note beside the pointer.</summary>
    public static PopupFrame Tooltip()
    {
        var frame = new PopupFrame { Dimming = Color.Clear };
        frame.ExitButton.SetActive(false);
        frame.HeaderRow.Gap(0).Pad(13, 0).MinSize(0, 32);
        frame.Header.FontSize = 14;
        frame.IconText.FontSize = 12;
        frame.body.Gap(Space).Pad(Space, 4);
        frame.window.Sprite = Skin.Panel;
        return frame;
    }
}
