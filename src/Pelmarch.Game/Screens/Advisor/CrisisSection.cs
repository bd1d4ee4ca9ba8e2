/*
 * Starts hidden, appears at the first refresh during its resource's crisis and is rewritten at
 * each refresh after that, with the advice function called afresh.
 */
namespace Pelmarch.Game.Screens.Advisor;

/// <summary>One resource in the crisis advisor: its rate, the advice and the buttons that follow it. Once shown, it stays.</summary>
internal sealed class CrisisSection : View
{
    private const int IncrementsPerMinute = 60;

    private readonly Func<LocalizedString?[]> advise;
    private readonly Label rate, description;
    private readonly Button disableFacilities;

    public CrisisSection(VitalResource resource, Func<LocalizedString?[]> advise, params IEnumerable<Button> remedies)
    {
        (Resource, this.advise) = (resource, advise);
        Root = Card(
            Row(Icon(Atlases.Resource(resource.Icon), 24), Heading(resource.Name).Grow(), Strong(out rate)),
            Panes(
                Body(out description).TopAligned().Grow(),
                Column([DangerButton("Disable Facilities", DisableFacilities).Compact().Out(out disableFacilities), .. remedies])
                    .Gap(4).Width(140))).Named(resource.Name).Pad(12).Hidden();
    }

    public VitalResource Resource { get; }

    public bool IsIncluded => Root.IsActive;

    public void Refresh()
    {
        Root.SetActive(IsIncluded || Resource.IsInCrisis);
        if (!IsIncluded)
        {
            return;
        }

        // The delta is per increment, so -0.5 is shown as a loss of 30 a minute; a delta of 0
        // takes the alarm tint too.
        var delta = Resource.Delta(ResourceManager.instance);
        rate.Tint(delta > 0 ? Colors.Good : Colors.Alarm).SetText("{0}/min", (delta * IncrementsPerMinute).ToDirectionalString());
        disableFacilities.Interactable = Resource.CanBeSpared;
        // OfType drops the null lines, so they leave no empty bullets.
        description.SetTextWithIcons("• " + string.Join("\n• ", advise().OfType<LocalizedString>()));
    }

    private void DisableFacilities()
    {
        // Greyed at once; the next Refresh sets it again from CanBeSpared.
        disableFacilities.Interactable = false;
        // The consumers are copied to a list first, so that disabling one cannot disturb the
        // enumeration.
        Resource.NonEssentialConsumers.ToList().ForEach(facility => facility.IsManuallyDisabled = true);
    }
}
