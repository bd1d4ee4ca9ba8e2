namespace Pelmarch.Game.Screens.Theme;

public static partial class Ui
{
    /// <summary>A square picture: a sprite of an atlas, or a <c>Glyph</c>.</summary>
    public static Image Icon(Sprite? sprite, float size = 20) => Picture(sprite).Named("Icon").Sized(size, size);

    public static Image Icon(out Image image, float size = 20) => image = Icon(null, size);

    /// <summary>A picture that takes the room it is given, keeping its shape.</summary>
    public static Image Picture(Sprite? sprite) => new(sprite) { CatchesPointer = false };

    /// <summary>An icon on a sunken tile, to lead a row or card.</summary>
    public static Image IconTile(Image icon, float size = 44) =>
        new Image(Skin.Well).Named("Icon Tile").Sized(size, size).With(icon.Sized(size * 0.72f, size * 0.72f).At(Anchor.Center));

    public static Element IconText(Sprite? icon, Label text) => Row(Icon(icon, text.FontSize + 4), text).Gap(4);

    /// <summary>A figure under its caption, on a card of its own. Stats in a row share its width.</summary>
    public static Image Stat(Sprite? icon, LocalizedString caption, out Label value) =>
        Card(Row(Icon(icon, 24), Column(Caption(caption).OneLine(), Strong(out value).OneLine()).Gap(0).Grow())).Pad(Space, 6).Grow();

    /// <summary>A name at the left and its value at the right.</summary>
    public static Element KeyValue(LocalizedString? key, out Label value) => Row(Body(key).Grow(), Strong(out value).RightAligned());

    /// <summary>A count or a word on a bright pill, usually anchored to a corner.</summary>
    public static Image Badge(LocalizedString? text, Color? color = null) =>
        Surface(Skin.Knob, Text(text, 10, FontWeight.Bold, color is null ? Color.White : Colors.Ink).Unbroken().Centered())
            .Named("Badge").Tint(color ?? Colors.Alarm).Pad(5, 0).MinSize(16, 16).Justify(Align.Center).PassThrough();

    /// <summary>A spot of colour that asks for attention, usually anchored to a corner.</summary>
    public static Image Dot(Color color) => Picture(Skin.Knob).Named("Dot").Sized(9, 9).Tint(color);

    /// <summary>A word of status, outlined in its colour.</summary>
    public static Image Chip(LocalizedString? text, Color color) =>
        Surface(Skin.Tinted, Text(text, 11, FontWeight.Medium, color).Unbroken().Centered()).Named("Chip").Tint(color).Pad(Space, 3);

    /// <summary>A progress bar. Set the fill's <see cref="Image.FillAmount"/>, and its colour if need be.</summary>
    public static Image Bar(out Image fill, float height = 6) =>
        Picture(Skin.Track).Named("Bar").Height(height).With(fill = Filling(Skin.Pill, FillMode.Horizontal));

    /// <summary>A progress ring, which fills clockwise from the top.</summary>
    public static Element Ring(out Image fill, float size = 40, float thickness = 4)
    {
        var ring = new RingSprite(thickness);
        return Layers(Picture(ring).Tint(Skin.Track.Fill), fill = Filling(ring, FillMode.Radial)).Named("Ring").Sized(size, size);
    }

    /// <summary>Turns while something is awaited.</summary>
    public static Image Spinner(float size = 32) => Icon(Glyph.Loading, size).Named("Spinner").Tint(Colors.Accent).With(new ImageSpinner());

    /// <summary>What a list shows while it has nothing to list.</summary>
    public static Element EmptyState(Sprite? icon, LocalizedString? text) =>
        Column(Icon(icon, 40).Tint(Colors.AccentDim), Body(text).Tint(Colors.TextMuted).Centered())
            .AlignItems(Align.Center).Justify(Align.Center).Pad(24).Grow();

    private static Image Filling(Sprite sprite, FillMode mode) =>
        new(sprite) { Name = "Fill", Color = Colors.Accent, FillMode = mode, FillAmount = 0, CatchesPointer = false };
}
