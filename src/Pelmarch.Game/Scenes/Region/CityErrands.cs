using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Region;

/// <summary>Popup buttons that leave the region map for the colony, and open there what the player lacks.</summary>
public static class CityErrands
{
    extension(PelmarchPopup popup)
    {
        public void AddErrand(LocalizedString title, Action<SectionButtonsManager> open) => popup.AddButton(title, () =>
        {
            CameraSwitcher.IsSceneTransition = true;
            SectionButtonsManager.InCity(open);
        });

        public void AddResearchErrand(ResearchType research) =>
            popup.AddErrand("Go to Research Menu", sections => sections.ResearchTapped(research.Info.tree));

        public void AddExamineErrand(Facility facility) =>
            popup.AddErrand("Examine Facility", _ => GameContext.Current.Scenes.ExamineFacility(facility));

        /// <summary>The next step towards having a facility: its research, a look at the one there is, or building it.</summary>
        public void AddFacilityErrand(FacilityType type, ResearchType research)
        {
            if (!ResearchManager.instance.HasCompletedResearch(research))
            {
                popup.AddResearchErrand(research);
            }
            else if (FacilityManager.instance.GetFacilityOfType(type, false) is { } facility)
            {
                popup.AddExamineErrand(facility);
            }
            else
            {
                popup.AddErrand("Go to Construction Menu", sections => sections.ConstructionTapped());
            }
        }
    }
}
