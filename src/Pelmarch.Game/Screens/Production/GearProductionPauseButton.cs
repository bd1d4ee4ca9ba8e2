/*
 * Translates the gear's status in GearManager into one of three button states and draws the button
 * from it. The pause itself is held by GearManager; State only records what was last drawn, so a
 * tap becomes visible through the next Refresh.
 */
namespace Pelmarch.Game.Screens.Production;

/// <summary>Stops and resumes the production of one type of gear.</summary>
public sealed class GearProductionPauseButton : View
{
    private readonly GearType gearType;
    private readonly Button button;

    public GearProductionPauseButton(GearType gearType, Action onChanged)
    {
        this.gearType = gearType;
        Root = button = SecondaryButton("Pause", PauseTapped).Compact().Width(70).OnClick(onChanged);
    }

    public enum PauseButtonState
    {
        Paused,
        Running,
        Disabled,
    }

    public PauseButtonState State { get; private set; } = PauseButtonState.Running;

    public void Refresh()
    {
        // The previous State matters when ingredients run short: Running and Disabled stay as they
        // are, but Paused becomes Running, because the status no longer reports a pause.
        State = GearManager.instance.GearStatus(gearType) switch
        {
            GearProductionStatus.ProductionPaused => PauseButtonState.Paused,
            GearProductionStatus.ReadyToBuild => PauseButtonState.Running,

            // Ingredients come and go with every item, and the button should not flicker with them.
            GearProductionStatus.NotEnoughIngredients => State == PauseButtonState.Paused ? PauseButtonState.Running : State,
            _ => PauseButtonState.Disabled,
        };
        button.Interactable = State != PauseButtonState.Disabled;
        button.Styled(State == PauseButtonState.Paused ? ButtonStyle.Primary : ButtonStyle.Secondary)
            .Label.SetText(State == PauseButtonState.Paused ? "Resume" : "Pause");
    }

    /// <summary>
    /// Flips the pause that GearManager reports rather than State, which can be one refresh behind.
    /// </summary>
    private void PauseTapped() => GearManager.instance.SetProductionPause(gearType, !GearManager.instance.HasProductionBeenPaused(gearType));
}
