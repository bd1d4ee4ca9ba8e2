/*
 * Posts a rare sighting as a notification, or suggests moving to another city through an alert; a
 * failed roll or condition returns false and shows nothing.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>Random events that only tell the player something.</summary>
internal static class News
{
    public static bool Flavor_TheWandererSpotted()
    {
        if (Rng.Value >= 0.1f)
        {
            return false;
        }

        NotificationCenter.instance.AddNotification(
            "\"The Wanderer\" has been spotted again, walking outside on the surface without a spacesuit. Official reports continue to "
            + "insist that it is just an illusion.");
        return Fired();
    }

    public static bool Other_MoveToNextScenario()
    {
        // The checks run in order, so a target city is sought only after victory here and a 20%
        // roll. With no city left to win, the pattern fails and the event does not apply.
        if (!ProgressTracker.instance.hasAchievedVictory || Rng.Value > 0.2f || AppData.instance.RandomNonvictoriousCity() is not { } target)
        {
            return false;
        }

        var (here, there) = (City.Current.citySite.Info, target.citySite.Info);
        var text = new LocalizedString(
            "We have already achieved victory here in {0}.\n\nWe should move on to the new challenges that await us on {1}, in {2}!",
            here.name, there.worldName, there.name);
        new Alert("The Next Adventure", text).AddButton("Cancel").AddButton("Begin", "GoToPlanetScene").AddCountdown(Soon).Queue();
        return Fired();
    }
}
