namespace Pelmarch.Game.Screens.Inspector;

/// <summary>A strip of icons that shows at a glance what a facility needs and whether it gets it. Each explains itself when tapped.</summary>
public sealed class FacilityInfoPanel_StatusIcons : View, IModalWindowProgressBarDataSource
{
    private static readonly RunLocal<Action?> IconTapped = new(() => null);

    private readonly Facility facility;
    private readonly List<(FacilityStatus Status, Button Button, Image Icon)> icons = [];

    public FacilityInfoPanel_StatusIcons(Facility facility, float size)
    {
        this.facility = facility;
        foreach (var status in FacilityStatus.Of(facility))
        {
            var button = ClickArea(status.Title, () => Explain(status), Icon(status.Icon, size).Out(out var icon));
            icons.Add((status, button.Pad(size / 5).Hinted(status.Title), icon));
        }

        Root = Row(icons.Select(icon => icon.Button)).Gap(0).Named("Status Icons");
        Refresh();
    }

    /// <summary>Raised before an icon's popup opens, so that a highlight on the strip can make way.</summary>
    public static event Action OnIconTapped
    {
        add => IconTapped.Value += value;
        remove => IconTapped.Value -= value;
    }

    public void Refresh()
    {
        foreach (var (status, button, icon) in icons)
        {
            button.SetActive(status.Applies());
            icon.Color = status.Tint();
        }
    }

    public float ProgressBarRatio() => facility.temporarilyDisabledProgress;

    public string ProgressBarDescription() => Math.Max(0, facility.temporarilyDisabledCountdown).ToDuration(DurationStyle.Abbreviated);

    private void Explain(FacilityStatus status)
    {
        IconTapped.Value?.Invoke();
        var popup = PelmarchPopup.NewBasicPopup(status.Title, status.Explanation(), status.Icon);
        if (status.IsCountingDown())
        {
            popup.SetProgressIndicator(this);
        }
    }
}
