namespace Pelmarch.Game.Screens.Theme;

public static partial class Ui
{
    /// <summary>Characters in a name: a facility's, or the player's own.</summary>
    public const int NameLength = 40;

    /// <summary>Characters in a code that the studio hands out.</summary>
    public const int CodeLength = 32;

    /// <summary>Characters in a line such as a subject or a question, and in a field that names no limit of its own.</summary>
    public const int LineLength = 100;

    /// <summary>Characters in a message to support.</summary>
    public const int MessageLength = 2000;

    private const float SwitchTravel = 8;

    /// <summary>A setting that is on or off: its name at the left, the switch at the right.</summary>
    public static Toggle Switch(LocalizedString? text, bool isOn = false, Action<bool>? onChanged = null)
    {
        var knob = Picture(Skin.Knob).Sized(16, 16).At(Anchor.Center);
        var track = Picture(Skin.Pill).Sized(36, 20).With(knob);
        return ToggleRow(isOn, onChanged, [Body(text).Grow(), track], on =>
        {
            track.Color = on ? Colors.Accent : Colors.AccentLight.WithAlpha(0.2f);
            knob.AnchoredPosition = new Vector2(on ? SwitchTravel : -SwitchTravel, 0);
        });
    }

    public static Toggle Checkbox(LocalizedString? text, bool isOn = false, Action<bool>? onChanged = null) =>
        ToggleRow(isOn, onChanged, [Icon(out var box, 22), Body(text).Grow()], on =>
        {
            box.Sprite = on ? Glyph.CheckboxMarked : Glyph.CheckboxBlankOutline;
            box.Color = on ? Colors.Accent : Colors.TextMuted;
        });

    /// <summary>One of several siblings, of which only one is on.</summary>
    public static Toggle Choice(LocalizedString? text, bool isOn = false, Action? onChosen = null, Sprite? icon = null)
    {
        var choice = ButtonFace(new Toggle(Skin.Card) { OnSprite = Skin.Selected, IsExclusive = true, IsOn = isOn }, text, icon);
        choice.Changed += on => (on ? onChosen : null)?.Invoke();
        return choice;
    }

    public static Slider SliderBar(float min, float max, float value, Action<float>? onChanged = null, bool wholeNumbers = false)
    {
        var slider = new Slider { WholeNumbers = wholeNumbers, MinHeight = 24 };
        (slider.Track.Sprite, slider.Fill.Sprite, slider.Handle.Sprite) = (Skin.Track, Skin.Pill, Skin.Knob);
        slider.Fill.Color = Colors.Accent;
        slider.SetRange(min, max);
        slider.Value = value;
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>Typing and pasting stop at <paramref name="limit"/> characters.</summary>
    public static InputField TextField(LocalizedString? placeholder, Action<string>? onChanged = null, int limit = LineLength)
    {
        var field = new InputField(Skin.Field) { FocusedSprite = Skin.FocusedField, MinHeight = ButtonHeight, CharacterLimit = limit };
        field.TextLabel.Color = Colors.Text;
        field.Placeholder.Tint(Colors.TextMuted).SetText(placeholder);
        field.Changed += onChanged;
        return field;
    }

    public static InputField TextArea(LocalizedString? placeholder, Action<string>? onChanged = null, int limit = MessageLength) =>
        TextField(placeholder, onChanged, limit).MinSize(0, 96).Configured(field => field.IsMultiline = true);

    public static Dropdown Select(IEnumerable<string> options, int index = 0, Action<int>? onChanged = null)
    {
        var dropdown = ButtonFace(new Dropdown(Skin.Field) { ListSprite = Skin.Window, MakeRow = OptionRow }, null).Pad(10, 4);
        dropdown.Label.Grow().Alignment = Anchor.Left;
        dropdown.Append(Icon(Glyph.ChevronDown, 18).Tint(Colors.Accent));
        dropdown.Options = [.. options];
        dropdown.Index = index;
        dropdown.Changed += onChanged;
        return dropdown;
    }

    private static Button OptionRow(string option, bool isChosen)
    {
        var row = Tab(null).Justify(Align.Start).Pad(Space, 4);
        row.Label.Tint(isChosen ? Colors.Accent : Colors.Text).Text = option;
        return row;
    }

    private static Toggle ToggleRow(bool isOn, Action<bool>? onChanged, Element[] parts, Action<bool> showState)
    {
        var toggle = new Toggle(Skin.Ghost) { IsOn = isOn, ShowState = showState, MinHeight = 30 };
        toggle.Layout = new RowLayout { Spacing = Space, Padding = 4, Align = Align.Center };
        toggle.Changed += onChanged;
        return toggle.With(parts);
    }
}
