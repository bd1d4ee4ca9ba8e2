/*
 * Builds a panel's controls by reflection over the marked public members of one cheat set. All
 * finds and orders the members, Control picks a control by the property's current value, and
 * methods become buttons. Edits come back through Write, which converts the value to the
 * property's type and sets it on the same object. Controls are not refreshed when the set changes
 * by other means; only a refused text makes a field read its property again.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>Makes the controls of a cheat set. Each reads its member once, and writes straight back into the set.</summary>
internal sealed class CheatControls(object set)
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Made one by one, so that those before a wrongly declared member are kept.</summary>
    public IEnumerable<Element> All() =>
        (from member in set.GetType().GetProperties(Members).Concat<MemberInfo>(set.GetType().GetMethods(Members))
         let marker = member.GetCustomAttribute<CheatMarker>(inherit: false)
         where marker is not null
         select (Member: member, Marker: marker))
        .OrderBy(entry => entry.Marker.DeclarationOrder, StringComparer.Ordinal)
        .Select(entry => entry.Marker is CheatProperty marker
            ? Control((PropertyInfo)entry.Member, marker)
            : CheatButton((MethodInfo)entry.Member))
        .OfType<Element>();

    private static Element Labelled(PropertyInfo property, Element control) =>
        Row(Body(property.Name.ToDisplayName()).Grow(), control.Named(property.Name).Width(170)).Pad(4, 0);

    /// <summary>
    /// The display names serve only for show: choose receives the position in the list, so the
    /// order of values must match what the caller maps it back to.
    /// </summary>
    private static Element CheatComboBox(PropertyInfo property, IEnumerable<string> values, int index, Action<int> choose) =>
        Labelled(property, Select(values.Select(value => value.ToDisplayName()), index, choose));

    /// <summary>
    /// Judges one character at a time, so "1-2" gets through here and is refused only when
    /// WriteTyped tries to convert it.
    /// </summary>
    private static bool IsIntegral(Rune character) => Rune.IsDigit(character) || character.Value == '-';

    /// <summary>
    /// The separator comes from the current culture, which Write's conversion and the field's text
    /// use as well, so all three agree on "1,5" or "1.5".
    /// </summary>
    private static bool IsDecimal(Rune character) =>
        IsIntegral(character) || NumberFormatInfo.CurrentInfo.NumberDecimalSeparator == character.ToString();

    /// <summary>
    /// The order of the cases matters: named options come before ranges, so an int with both gets
    /// the list and a float with options is reported even if it has a range. A null string matches
    /// no type pattern, so the last case goes by the declared type. Other types give null, which
    /// All drops.
    /// </summary>
    private Element? Control(PropertyInfo property, CheatProperty marker) => property.GetValue(set) switch
    {
        bool isOn => CheatToggle(property, isOn),
        Enum value => EnumComboBox(property, value),
        int index when marker.StringArrayProperty is { Length: > 0 } source =>
            CheatComboBox(property, Options(source), index, chosen => Write(property, chosen)),
        float when marker.StringArrayProperty is { Length: > 0 } =>
            throw new InvalidOperationException($"{property.Name} has named options, so it must be an int."),
        int or float when marker.HasRange => CheatSlider(property, marker),
        int => CheatTextfield(property, IsIntegral),
        float => CheatTextfield(property, IsDecimal),
        _ => property.PropertyType == typeof(string) ? CheatTextfield(property, null) : null,
    };

    /// <summary>
    /// The delegate binds only to a method without parameters or result; any other signature throws
    /// here, while the panel is being built, and not at the click.
    /// </summary>
    private Button CheatButton(MethodInfo method) =>
        SecondaryButton(method.Name.ToDisplayName(), method.CreateDelegate<Action>(set)).Compact();

    private Toggle CheatToggle(PropertyInfo property, bool isOn) => Switch(property.Name.ToDisplayName(), isOn, on => Write(property, on));

    private Element EnumComboBox(PropertyInfo property, Enum current)
    {
        // Names are made from this same list, so the chosen position leads back to the right value
        // whatever the order of declaration. A current value that is not declared, such as a
        // combination of flags, gives the index -1.
        var values = Enum.GetValues(property.PropertyType).Cast<Enum>().ToList();
        var names = values.Select(value => value.ToString());
        return CheatComboBox(property, names, values.IndexOf(current), chosen => Write(property, values[chosen]));
    }

    private Element CheatSlider(PropertyInfo property, CheatProperty marker)
    {
        // The slider works in floats, so an int is widened here and Write turns the slider's value
        // back into an int.
        var (current, isWhole) = (Convert.ToSingle(property.GetValue(set)), property.PropertyType == typeof(int));
        return Labelled(property, SliderBar(marker.MinValue, marker.MaxValue, current, value => Write(property, value), isWhole));
    }

    private Element CheatTextfield(PropertyInfo property, Func<Rune, bool>? validation)
    {
        var field = TextField(null);
        field.Text = $"{property.GetValue(set)}";
        field.Accepts = validation;
        // WriteTyped handles only texts that do not convert; an exception from the property's own
        // setter arrives wrapped by reflection and passes on to Guard.Run.
        field.EditEnded += text => Guard.Run(() => WriteTyped(property, field, text));
        return Labelled(property, field);
    }

    /// <summary>
    /// A text that is not a number of the property's kind is refused: the property keeps its value, and the field shows it again.
    /// </summary>
    private void WriteTyped(PropertyInfo property, InputField field, string text)
    {
        try
        {
            // Conversion comes before the assignment, so for an int property "99999999999"
            // overflows while the old value is still in place.
            Write(property, text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            var value = property.GetValue(set);
            Log.Warning($"[Cheats] {property.Name} refused \"{text}\" and stays {value}: {exception.Message}");
            field.Text = $"{value}";
        }
    }

    /// <summary>
    /// A missing property, a null value and a value of another type all end in the same exception.
    /// </summary>
    private IEnumerable<string> Options(string propertyName) =>
        set.GetType().GetProperty(propertyName, Members)?.GetValue(set) as IEnumerable<string>
        ?? throw new InvalidOperationException($"{set.GetType().Name} has no list of texts named {propertyName}.");

    /// <summary>
    /// Text is parsed by the current culture, and a float meant for an int is rounded with halves
    /// going to the even number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private void Write(PropertyInfo property, object value) => property.SetValue(set, Convert.ChangeType(value, property.PropertyType));
}
