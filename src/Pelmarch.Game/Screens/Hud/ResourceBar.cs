using Pelmarch.Game.Scenes.Colony;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>One tile of the resource row. It rises while its view is shown, uncovering its percentage.</summary>
public sealed class ResourceBar : ProgressBar
{
    public const float Height = 36;

    private const float Width = 104;
    private const float TabHeight = 30;

    public readonly GameSceneState sceneState;
    public readonly Button button;
    public readonly Image icon;
    public readonly Label percentText;

    private readonly Element rect;
    private readonly Element barBg;

    public ResourceBar(GameSceneState sceneState, string label, Sprite? sprite, Color color)
        : base(Picture(Skin.Pill).Tint(color.WithAlpha(0.2f)), Band(color))
    {
        this.sceneState = sceneState;
        icon = Icon(sprite, 22).Tint(color);
        var gauge = Column(Caption(label).Tint(Colors.TextSoft).OneLine(), track.Height(5).With(bar)).Gap(2).Grow();
        button = ClickArea(label, null, icon, gauge).Gap(6).Pad(7, 0, 9, 1).Styled(ButtonStyle.Glass with { Content = color });
        percentText = Heading(null).Tint(color).Centered().Height(TabHeight).Dock(Anchor.Bottom);
        barBg = Picture(Skin.Panel).With(percentText).Fill(0, 0, 0, -TabHeight)
            .Configured(tab => (tab.OutlineColor, tab.OutlineWidth, tab.Alpha) = (color, 1, 0));
        rect = Layers(barBg, button).Sized(Width, Height).At(Anchor.Bottom, 0, -Height / 2);
        Root = Layers(rect).Sized(Width, Height);
    }

    /// <summary>Lays another fill over the bar, for a share of what it shows.</summary>
    public Image AddBand(Color color) => track.Append(Band(color));

    /// <summary>Glides to a height above its slot, with the tab behind it at an opacity.</summary>
    public void MoveTo(float y, float tabAlpha, float seconds)
    {
        Tween.KillAll(this);
        Tween.To(this, rect.AnchoredPosition, new Vector2(0, y), seconds, position => rect.AnchoredPosition = position).Eased(Ease.OutCubic);
        Tween.To(this, barBg.Alpha, tabAlpha, seconds, alpha => barBg.Alpha = alpha).Eased(Ease.OutCubic);
    }

    private static Image Band(Color color) =>
        Picture(Skin.Pill).Tint(color).Configured(band => (band.FillMode, band.FillAmount) = (FillMode.Horizontal, 0));
}
