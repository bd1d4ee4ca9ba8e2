/*
 * Shows one staff slot as a button and passes each change on as plus or minus one settler of its
 * type. Both public constructors reduce their owner to the same `assign` delegate, so the rest of
 * the code need not know whether it staffs a facility or a vehicle.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Inspector;

/// <summary>One staff slot of a facility or a vehicle. A tap fills it with a free settler, or frees the one in it.</summary>
public sealed class SettlerAssignmentToggle : View
{
    public readonly Button button;

    private readonly SettlerInfo info;
    /// <summary>
    /// Takes the change in number, 1 or -1, not a new total.
    /// </summary>
    private readonly Action<SettlerType, int> assign;
    private readonly Color color;
    private readonly Image icon;

    public SettlerAssignmentToggle(Facility facility, SettlerType settlerType, bool isFilled)
        : this(facility.AssignSettler, settlerType, isFilled)
    {
    }

    public SettlerAssignmentToggle(StaffedTransportObject transportObject, SettlerType settlerType, bool isFilled)
        : this((type, amount) => transportObject.settlersAssigned.AddSettler(type, amount), settlerType, isFilled)
    {
    }

    private SettlerAssignmentToggle(Action<SettlerType, int> assign, SettlerType settlerType, bool isFilled)
    {
        (this.assign, info) = (assign, settlerType.Info);
        color = Color.Lerp(info.color, Color.White, 0.25f);
        Root = button = new Button().Named($"{settlerType} Slot").Sized(37, 37).Tint(color).OnClick(ButtonTapped).Hinted(info.name)
            .With(Icon(info.sprite, 24).At(Anchor.Center).Out(out icon));
        // Must come after the button, icon and colour are set, because the setter paints with all
        // three.
        this.isFilled = isFilled;
    }

    public SettlerType settlerType => info.type;

    public bool isFilled
    {
        get;
        // Only stores and paints the state. Setting it from outside assigns nobody; that happens
        // in `ButtonTapped`.
        set => (field, button.Sprite, icon.Color) = value ? (true, Skin.Rounded, Colors.Ink) : (false, Skin.Tinted, color);
    }

    public void ButtonTapped()
    {
        // Only filling needs a free settler, so a filled slot skips this check. During the
        // tutorial a tap can fill a slot but not free one.
        if (!isFilled && PopulationManager.instance.UnassignedSettlers(settlerType) < 1)
        {
            ExplainShortage();
        }
        else if (!isFilled || ProgressTracker.instance.hasFinishedTutorial)
        {
            // Flipped first, so the sign follows from the new state: an empty slot becomes filled
            // and sends 1.
            isFilled = !isFilled;
            assign(settlerType, isFilled ? 1 : -1);
        }
    }

    private void ExplainShortage()
    {
        var text = new LocalizedString(
            "All our {0} have already been assigned elsewhere.\n\nBefore you can assign one here, you must either remove them from "
            + "somewhere else or bring in more on a resupply rocket.",
            info.plural.ToLower());
        PelmarchPopup.NewBasicPopup(new LocalizedString("No Available {0}", info.plural), text, info.sprite, addOkButton: false)
            .AddRocketMenuButton();
    }
}
