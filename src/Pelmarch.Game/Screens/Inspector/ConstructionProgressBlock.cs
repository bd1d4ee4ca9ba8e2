/*
 * Shows a facility's construction as a countdown and a bar, with a button that pays to hurry it.
 * Refresh, which the owner must call, sets the visibility and the price. OnUpdate moves the bar
 * and the countdown in between.
 */
namespace Pelmarch.Game.Screens.Inspector;

/// <summary>How far a facility's construction has come, gliding between ticks, and the button that hurries it.</summary>
public sealed class ConstructionProgressBlock : View
{
    private const float PulseSeconds = 0.5f;

    public readonly Button hurryButton;

    private readonly Facility facility;
    private readonly Label countdown;
    private readonly Label hurryCost;
    private readonly Image progressBar;

    public ConstructionProgressBlock(Facility facility)
    {
        this.facility = facility;
        hurryButton = PrimaryButton("Hurry", HurryTapped).With(Icon(Atlases.Store("Currency_KP"), 18), Strong(out hurryCost).Unbroken())
            .Styled(ButtonStyle.Primary).Shown(facility.type != FacilityType.CommandCenter);
        Root = Card(Row(Small("Time Remaining").Grow(), Strong(out countdown)), Bar(out progressBar, 8), hurryButton).Pad(12, 10);
    }

    public void Refresh()
    {
        Root.SetActive(facility.IsUnderConstruction);
        hurryCost.Text = $"{facility.HurryCost}";
    }

    protected override void OnStart() =>
        Tween.To(this, Colors.AccentLight, Colors.AccentDim, PulseSeconds, color => hurryButton.Color = color).Yoyo();

    protected override void OnUpdate()
    {
        // The fill runs from BuildProgress(-1) to BuildProgress() as this goes from 0 to 1:
        // between 0.40 and 0.50, a value of 0.25 gives 0.425. The clamp holds the bar at its end
        // when the next tick is late.
        var sinceTick = (float)Math.Clamp(City.Current.TimeSinceLastIncrement, 0, 1);
        progressBar.FillAmount = float.Lerp(facility.BuildProgress(-1), facility.BuildProgress(), sinceTick);
        countdown.Text = MathF.Round(facility.constructionCountdown).ToDuration(DurationStyle.Abbreviated);
    }

    private void HurryTapped()
    {
        // Having exactly the cost is enough: 20 points against a cost of 20 go on to the hurry.
        if (AppData.instance.kordalPoints < facility.HurryCost)
        {
            PelmarchPopup.ShowInsufficientKPPopup(facility.HurryCost);
        }
        else
        {
            facility.HurryConstruction(deductKP: true);
        }
    }
}
