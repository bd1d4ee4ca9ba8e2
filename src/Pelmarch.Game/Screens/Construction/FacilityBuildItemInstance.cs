/*
 * Draws one figure of the build sheet as an icon and an amount, with the name as its hint.
 */
namespace Pelmarch.Game.Screens.Construction;

/// <summary>The chip that shows a <see cref="BuildItem"/>.</summary>
public sealed class FacilityBuildItemInstance : View
{
    public FacilityBuildItemInstance(BuildItem item)
    {
        var tint = item.Tint ?? Color.White;
        // Lacking takes precedence over `HasBorder`; null stands for the plain card without a
        // border.
        Color? border = item.IsLacking ? Colors.Alarm : item.HasBorder ? tint.WithAlpha(0.6f) : null;
        var value = Strong(item.Value).Unbroken().Tint(item.IsLacking ? Colors.Bad : Colors.Text);
        Root = Surface(border is null ? Skin.Card : Skin.Tinted, Row(Icon(item.Icon, 22).Tint(tint), value).Gap(6))
            .Tint(border ?? Color.White).Pad(7, 4, 10, 4).Hinted(item.Name);
    }
}
