/*
 * Lists the settlers and gear that rockets can carry and sums up the load in a bar below. Each row
 * receives RefreshWeightBar as a callback, so a row can have the bar redrawn after it changes the
 * cargo. The screen sets up no refresh on the tick; apart from the callback, the bar is drawn once
 * on creation.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>Where a rocket on Earth is loaded: a row for everything on offer, over the bar of its weight and price.</summary>
public sealed class EarthLoadingScreen : View
{
    private readonly Rocket rocket;
    private readonly Image weightBar;
    private readonly Label weightDescription;

    public EarthLoadingScreen(Rocket rocket)
    {
        this.rocket = rocket;
        var settlers = SettlerInfo.AllSettlerTypes(onlyAvailableFromRockets: true);
        var gear = GearInfo.AllGearTypes().Where(type => type.Info.availableFromRockets);
        Root = Column(
            Scroll(
                Section("Settlers"),
                Grid(2, settlers.Select(type => new RocketLoadingRow(type, rocket, RefreshWeightBar).Mount())).Gap(6),
                Section("Gear"),
                Grid(2, gear.Select(type => new RocketLoadingRow(type, rocket, RefreshWeightBar).Mount())).Gap(6)).Grow(),
            Well(Row(
                Icon(Glyph.Weight).Tint(Colors.Accent),
                Bar(out weightBar, 10).Grow(),
                Strong(out weightDescription).OneLine().RightAligned().Width(220))));
    }

    public void RefreshWeightBar()
    {
        var (filled, cost) = (rocket.PercentFilled(), rocket.CurrentCargoLaunchCost());
        // A load of 1.2 is drawn as a full bar, and the alarm colour tells it from one that is
        // exactly full.
        weightBar.Tint(filled > 1 ? Colors.Alarm : Colors.Accent).FillAmount = Math.Clamp(filled, 0, 1);
        // Excess weight takes precedence over the price, which that text leaves out. Money equal
        // to the cost is enough, so red appears only below it.
        var format = filled > 1 ? "{0}% full // CANNOT LAUNCH"
            : City.Current.money >= cost ? "{0}% full // {1} [credits]"
            : "{0}% full // <color=red>{1} [credits]</color>";
        weightDescription.SetText(format, filled * 100, cost);
    }

    protected override void OnCreate() => RefreshWeightBar();
}
