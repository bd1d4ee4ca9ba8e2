/*
 * Holds the style that the rest of Palette reads: fonts, colours, sprites and measurements, each
 * with a built-in default or none. LoadFromFile looks for a single theme file and passes its text
 * to LoadFromString, which parses it and overwrites the style fields one by one. Names of sprites
 * and font weights are resolved on the way by LoadSprite and LoadFontStyle, which give null or the
 * regular weight when a name is unknown.
 */
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit;

public sealed partial class Palette
{
    /// <summary>The atlas of the sprites that are asked for by name alone.</summary>
    public const string ResourceAtlas = "Resources";

    /// <summary>
    /// A relative path, so it is looked up from the process's current directory.
    /// </summary>
    private const string ThemeFolder = "Assets/PaletteThemes/";

    /// <summary>A style given in advance, which keeps the theme folder from being read.</summary>
    public string? JsonFile;

    /// <summary>
    /// From here on, each field's name is also its key in a theme. The initial values last until a
    /// theme is loaded.
    /// </summary>
    public FontWeight fontStyle;
    public int fontSize = 14;
    public Color fontColor = Color.Black;
    public float letterSpacing;
    public int buttonFontSize = 14;
    public Color buttonTextColor = Color.Black;
    public Color buttonColor = Color.White;
    public Color buttonPressedColor = Color.Gray;
    public Color buttonHighlightedColor = Color.Blue;
    public Color buttonDisabledColor = Color.Gray;
    /// <summary>
    /// May stay null: buttons and toggles then use a plain box.
    /// </summary>
    public Sprite? buttonSprite;
    /// <summary>
    /// This and the next two are applied by AddSpriteTransition, which replaces a button's state
    /// colours with them.
    /// </summary>
    public Sprite? buttonPressedSprite;
    public Sprite? buttonDisabledSprite;
    public Sprite? buttonHighlightedSprite;
    public Color headerBarColor = Color.White;
    public Color backgroundColor = Color.White;
    public Sprite? headerbarSprite;
    /// <summary>
    /// The three slider sprites may be null, and AddSlider then uses a plain box for that part.
    /// </summary>
    public Sprite? sliderBackground;
    public Sprite? sliderFillArea;
    public Sprite? sliderHandle;
    public Color sliderColor = Color.White;
    public Color sliderPressedColor = Color.Gray;
    public Color sliderHighlightedColor = Color.Blue;
    public float cellHeight = 44;
    public float cellMargin = 5;
    public Color tableBackgroundColor = Color.White;
    public Color cellBackgroundColor = Color.White;
    public Color cellDividerColor = new(0.9f, 0.9f, 0.9f);
    public float cellDividerThickness = 1;
    public Color cellPressedColor = Color.Gray;
    public int titleFontSize = 14;
    public Color titleFontColor = Color.Black;
    public int subtitleFontSize = 11;
    public Color subtitleFontColor = Color.Gray;
    public float imageWidth = 34;
    public Color cellIconColor = Color.White;
    public Sprite? progressBarSprite;
    public Color progressBarBackgroundColor = Color.Gray;
    public Color progressBarColor = Color.White;
    public Color inputFieldTextColor = Color.Black;

    /// <summary>There is one typeface, so a font is one of its weights.</summary>
    public static FontWeight LoadFontStyle(string? fontName) =>
        Enum.TryParse<FontWeight>(fontName, out var weight) && Enum.IsDefined(weight) ? weight : FontWeight.Regular;

    /// <summary>
    /// Checks that the sprite exists before asking for it, so a null or unknown name gives null and
    /// the caller can fall back.
    /// </summary>
    public static Sprite? LoadSprite(string? spriteName) =>
        spriteName is not null && Sprites.Exists(ResourceAtlas, spriteName) ? Sprites.Get(ResourceAtlas, spriteName) : null;

    /// <summary>Loads the theme folder's file, if it holds exactly one.</summary>
    public void LoadFromFile()
    {
        // Checking for the folder first matters because GetFiles throws when it is missing. Files
        // ending in .meta are not counted, so one theme with its .meta file loads, while two
        // themes or none leave the style as it is.
        if (JsonFile is null && Directory.Exists(ThemeFolder)
            && Array.FindAll(Directory.GetFiles(ThemeFolder), path => Path.GetExtension(path) != ".meta") is [var theme])
        {
            LoadFromString(File.ReadAllText(theme));
        }
    }

    /// <summary>Replaces the whole style: what the text leaves out becomes zero or nothing.</summary>
    public void LoadFromString(string jsonString)
    {
        // Each key below comes from nameof, so renaming a field also changes the key that theme
        // files must use. A new style field needs its own line here, or themes cannot set it.
        var file = new PaletteJson(jsonString);
        // The weight is matched by name, case included. A number is accepted only if it is a
        // defined weight, and anything else gives the regular one.
        fontStyle = LoadFontStyle(file.Text(nameof(fontStyle)));
        // The cast drops the fraction, so 14.9 becomes 14. The other font sizes are read the same
        // way.
        fontSize = (int)file.Number(nameof(fontSize));
        fontColor = file.Color(nameof(fontColor));
        letterSpacing = file.Number(nameof(letterSpacing));
        buttonFontSize = (int)file.Number(nameof(buttonFontSize));
        buttonTextColor = file.Color(nameof(buttonTextColor));
        buttonColor = file.Color(nameof(buttonColor));
        buttonPressedColor = file.Color(nameof(buttonPressedColor));
        buttonHighlightedColor = file.Color(nameof(buttonHighlightedColor));
        buttonDisabledColor = file.Color(nameof(buttonDisabledColor));
        // The theme gives only a name, which is looked up in the shared atlas. A name not found
        // there leaves the field null, even if it held a sprite before.
        buttonSprite = LoadSprite(file.Text(nameof(buttonSprite)));
        buttonPressedSprite = LoadSprite(file.Text(nameof(buttonPressedSprite)));
        buttonDisabledSprite = LoadSprite(file.Text(nameof(buttonDisabledSprite)));
        buttonHighlightedSprite = LoadSprite(file.Text(nameof(buttonHighlightedSprite)));
        headerBarColor = file.Color(nameof(headerBarColor));
        backgroundColor = file.Color(nameof(backgroundColor));
        headerbarSprite = LoadSprite(file.Text(nameof(headerbarSprite)));
        sliderBackground = LoadSprite(file.Text(nameof(sliderBackground)));
        sliderFillArea = LoadSprite(file.Text(nameof(sliderFillArea)));
        sliderHandle = LoadSprite(file.Text(nameof(sliderHandle)));
        sliderColor = file.Color(nameof(sliderColor));
        sliderPressedColor = file.Color(nameof(sliderPressedColor));
        sliderHighlightedColor = file.Color(nameof(sliderHighlightedColor));
        // A theme without this key gives rows a height of 0, not the initial 44, so a theme has to
        // be complete.
        cellHeight = file.Number(nameof(cellHeight));
        cellMargin = file.Number(nameof(cellMargin));
        tableBackgroundColor = file.Color(nameof(tableBackgroundColor));
        cellBackgroundColor = file.Color(nameof(cellBackgroundColor));
        cellDividerColor = file.Color(nameof(cellDividerColor));
        cellDividerThickness = file.Number(nameof(cellDividerThickness));
        cellPressedColor = file.Color(nameof(cellPressedColor));
        titleFontSize = (int)file.Number(nameof(titleFontSize));
        titleFontColor = file.Color(nameof(titleFontColor));
        subtitleFontSize = (int)file.Number(nameof(subtitleFontSize));
        subtitleFontColor = file.Color(nameof(subtitleFontColor));
        imageWidth = file.Number(nameof(imageWidth));
        // The one colour read with a second argument; keep it when editing these lines as a group.
        cellIconColor = file.Color(nameof(cellIconColor), "rgba");
        progressBarSprite = LoadSprite(file.Text(nameof(progressBarSprite)));
        progressBarBackgroundColor = file.Color(nameof(progressBarBackgroundColor));
        progressBarColor = file.Color(nameof(progressBarColor));
        inputFieldTextColor = file.Color(nameof(inputFieldTextColor));
    }
}
