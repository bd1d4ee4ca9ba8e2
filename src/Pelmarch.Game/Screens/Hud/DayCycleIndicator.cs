/*
 * Turns the local hour into the share of a day passed since sunrise and refreshes it on each tick,
 * with icon and colour following the environment's daytime flag.
 */
namespace Pelmarch.Game.Screens.Hud;

/// <summary>A bar that fills from one sunrise to the next, beside the sun or the moon.</summary>
public sealed class DayCycleIndicator : View
{
    private const float HoursPerDay = 24;

    private readonly Image icon;
    private readonly Image bar;

    public DayCycleIndicator() => Root = Row(Icon(out icon, 12), Bar(out bar, 4).Width(64)).Gap(4);

    public void RefreshUI()
    {
        var environment = EnvironmentManager.instance;
        var sinceSunrise = (environment.HourOfDayLocal24 - environment.sunriseTime) / HoursPerDay;
        // Hours before sunrise belong to the previous day's cycle: with sunrise at 6, hour 3 gives
        // -0.125 and becomes 0.875, while hour 18 gives 0.5.
        bar.FillAmount = sinceSunrise < 0 ? sinceSunrise + 1 : sinceSunrise;
        bar.Color = icon.Color = environment.isDaytime ? Colors.Gold : Colors.AccentLight;
        icon.Sprite = environment.isDaytime ? Glyph.WhiteBalanceSunny : Glyph.MoonWaningCrescent;
    }

    protected override void OnCreate() => this.RefreshEachTick(RefreshUI);
}
