namespace Pelmarch.Game.Screens.Settlers;

/// <summary>A toggle that narrows the settlers view to one type, and says how many of them are free.</summary>
public sealed class SettlerFilterInstance : View
{
    public readonly SettlerType settlerType;
    public readonly Toggle toggle;

    /// <param name="onToggled">Runs on every change, on or off.</param>
    public SettlerFilterInstance(SettlerType settlerType, Action<SettlerType, SettlerFilterInstance> onToggled)
    {
        this.settlerType = settlerType;
        Root = toggle = Checkbox(null, onChanged: _ => onToggled(settlerType, this)).Named($"{settlerType} Filter");
        toggle.Label.OneLine().Tint(Colors.Legible(settlerType.Info.color));
    }

    public void Refresh()
    {
        var people = PopulationManager.instance;
        toggle.Label.SetText(
            "{0}: {1} / {2}", settlerType.Info.name, people.UnassignedSettlers(settlerType), people.GetSettlerCount(settlerType));
    }

    protected override void OnCreate() => this.RefreshOnPopulationChange(Refresh);
}
