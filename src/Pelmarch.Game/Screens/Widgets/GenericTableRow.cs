/*
 * Lays out a card with an icon, two lines of text and an arrow, and exposes the parts for its
 * owner to fill in. The card is built with a null action, so the owner attaches its own.
 */
namespace Pelmarch.Game.Screens.Widgets;

/// <summary>A row to tap: icon, title, subtitle and an arrow that says it leads somewhere.</summary>
public sealed class GenericTableRow : View
{
    public readonly Button button;
    public readonly Image icon;
    public readonly Label title;
    public readonly Label subtitle;
    public readonly Image disclosureArrow;

    public GenericTableRow() =>
        Root = button = CardButton(null, Row(
            Icon(out icon, 28),
            Column(Strong(out title), Caption(out subtitle)).Gap(0).Grow(),
            Icon(Glyph.ChevronRight).Tint(Colors.AccentDim).Out(out disclosureArrow)).Gap(12));

    /// <summary>
    /// The button is its own background, so a change made through this property changes the button.
    /// </summary>
    public Image background => button;

    public void HideIcon() => icon.SetActive(false);

    public void HideSubtitle() => subtitle.SetActive(false);

    public void ToggleDisclosureArrow(bool enabled) => disclosureArrow.SetActive(enabled);
}
