/*
 * Offers a toggle for each settler type except tourists, and passes the chosen type to
 * GameSceneViewController as its filter. The overlays are redrawn after the filter is set, so that
 * they show the new choice.
 */
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities.Overlays;
using Pelmarch.Game.Screens.Settlers;

namespace Pelmarch.Game.Screens.Resources;

/// <summary>The toggles that narrow the staffing shown over the facilities to one trade. At most one is on.</summary>
internal sealed class SettlerFilters : View
{
    private SettlerFilterInstance? currentFilterToggle;

    public SettlerFilters() =>
        Root = Column(SettlerInfo.AllSettlerTypes().Where(type => type != SettlerType.Tourist)
            .Select(type => new SettlerFilterInstance(type, ToggleSettlerFilter).Mount())).Gap(2);

    private void ToggleSettlerFilter(SettlerType settlerType, SettlerFilterInstance filterInstance)
    {
        currentFilterToggle?.toggle.SetSilently(false);
        // Tapping A and then B leaves B on; tapping B again clears the choice and sets the filter
        // to None.
        currentFilterToggle = filterInstance == currentFilterToggle ? null : filterInstance;
        GameSceneViewController.instance?.settlerFilter = currentFilterToggle is null ? SettlerType.None : settlerType;
        FacilityModelOverlay.RefreshAllFacilityOverlays();
    }
}
