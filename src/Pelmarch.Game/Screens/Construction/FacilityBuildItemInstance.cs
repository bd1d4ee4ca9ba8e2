namespace Pelmarch.Game.Screens.Construction;

/// <summary>The chip that shows a <see cref="BuildItem"/>.</summary>
public sealed class FacilityBuildItemInstance : View
{
    public FacilityBuildItemInstance(BuildItem item)
    {
        var tint = item.Tint ?? Color.White;
        var value = Strong(item.Value).Unbroken().Tint(item.IsLacking ? Colors.Alarm : Colors.Text);
        Root = Surface(item.HasBorder ? Skin.Tinted : Skin.Card, Row(Icon(item.Icon, 22).Tint(tint), value).Gap(6))
            .Tint(item.HasBorder ? tint.WithAlpha(0.6f) : Color.White).Pad(7, 4, 10, 4).Hinted(item.Name);
    }
}
