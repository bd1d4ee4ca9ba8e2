/*
 * Reduces a facility's flags to a single sign, or to none. The cases are tried from top to bottom
 * and the first match wins, so their order is the order of urgency. The record holds the sprite's
 * atlas and name, and Draw looks the sprite up from these.
 */
namespace Pelmarch.Game.Scenes.Colony.Facilities.Overlays;

/// <summary>The sign over a facility that names its most urgent problem.</summary>
public sealed record StatusIcon(string Name, string Atlas, string SpriteName, Color Color) : IOverlayContent
{
    private const string Main = "Atlas_Main", Resource = "Atlas_Resource";

    /// <summary>Null when nothing is amiss.</summary>
    public static StatusIcon? Of(Facility facility)
    {
        var colors = Constants.instance;
        // Building sites come first, so they show no fault: at level 0 nothing appears, from level
        // 1 the upgrade sign does. The plain alert stands after the specific causes, for an
        // inactive facility that none of them explains. A staffing modifier of 0 is caught early
        // in red, while 0.5 gets its yellow sign only if nothing above matched and the setting is
        // on.
        return facility switch
        {
            { IsUnderConstruction: true, level: >= 1 } => new("Upgrade Icon", Main, "Upgrade", colors.SoftBlue),
            { IsUnderConstruction: true } => null,
            { NeedsRepair: true } => new("Broken Icon", Main, "Maintenance", colors.SoftRed),
            { IsManuallyDisabled: true } => new("Disabled Icon", Main, "OnOff", colors.SoftRed),
            { IsTemporarilyDisabled: true } => new("Disabled Icon", Main, "TemporarilyDisabled", colors.SoftRed),
            { staffingModifier: 0 } => new("Staffing Icon", Resource, "Resource_Population", colors.SoftRed),
            { hasPower: false } => new("Power Icon", Resource, "Resource_Power", colors.SoftRed),
            { hasOxygen: false } => new("Oxygen Icon", Resource, "Resource_Air", colors.SoftRed),
            { hasWater: false } => new("Water Icon", Resource, "Resource_Water", colors.SoftRed),
            { hasFood: false } => new("Food Icon", Resource, "Resource_Food", colors.SoftRed),
            { GearConsumptionMet: false } => new("Gear Icon", Main, "Factory", colors.SoftRed),
            { isActive: false } => new("Alert Icon", Main, "Alert", Color.White),
            { requiresSunlight: true } when !EnvironmentManager.instance.isDaytime =>
                new("Night Icon", Main, "DayCycle_Moon", colors.SoftBlue),
            { staffingModifier: < 1 } when AppData.instance.enableYellowStaffingOverlays =>
                new("Staffing Icon", Resource, "Resource_Population", colors.SoftYellow),
            _ => null,
        };
    }

    public Element Draw() => Surface(Skin.Tag, Icon(Sprites.Get(Atlas, SpriteName), 20).Tint(Color).Named(Name)).Pad(5);
}
