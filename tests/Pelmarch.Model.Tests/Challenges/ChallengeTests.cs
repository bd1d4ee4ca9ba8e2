/*
 * Takes challenges from creation to completion, failure or a choice, using the current
 * ChallengeManager on a colony that has a command center. Time passes either through the manager's
 * own Increment or by ticking the whole colony. Outcomes are read from the manager's lists, the
 * city's money and votes, the popups and the reported events. Where a test relaunches, it finds
 * its challenge again by id, since objects made earlier belong to the colony before the load.
 */
using Pelmarch.Model.Tests.Events;

namespace Pelmarch.Model.Tests.Challenges;

public sealed class ChallengeTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    /// <summary>
    /// Evaluated at each use and not stored, so calls after a relaunch reach whichever manager is
    /// then current.
    /// </summary>
    private static ChallengeManager Manager => ChallengeManager.instance;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void Building_counts_from_now_and_by_progress_while_owning_counts_from_zero()
    {
        colony.Build(FacilityType.Junction);
        colony.Settle();
        var site = colony.Place(FacilityType.Junction);
        // Half the build time remains, so this site counts as half a junction.
        site.constructionCountdown = site.BuildTime / 2f;

        var build = new Challenge(ChallengeType.BuildFacilities, FacilityType.Junction, 1, "", "", "");
        // The value is 1 standing plus 0.5 in progress. The junction finished before the challenge
        // began is taken off for the ratio: (1.5 - 1) / 1 = 0.5.
        Assert.Equal((1.5, 0.5, false), (build.CurrentValue, build.ProgressRatio, build.CanBeCompleted));
        // This kind has no starting count to subtract, so the junction already standing is enough.
        Assert.True(Objectives.Build(FacilityType.Junction, "").CanBeCompleted);

        colony.TickUntil(() => build.CanBeCompleted);
        Assert.True(site.constructionCountdown <= 0);
    }

    [Fact]
    public void A_countdown_fails_below_zero_with_a_lasting_penalty()
    {
        var request = Objectives.Grow(999);
        (request.countdown, request.expirationHappinessPenalty) = (5, -7);
        Manager.AddChallenge(request);
        colony.SaveAndRelaunch();

        // The countdown goes from 5 to 0, which is still in time; the next increment takes it to
        // -1 and fails it.
        Manager.Increment(5);
        Assert.Empty(Manager.failedChallenges);
        Manager.Increment(1);

        Assert.Equal(request.id, Manager.failedChallenges.Single().id);
        Assert.EndsWith("Permanent -7 [happiness]", colony.City.alertManager.alerts.Single().Text());
        Assert.Equal(-7, colony.City.populationManager.happinessVotesPermanent.Single().value);
        Assert.Single(colony.Reported("challenge_fail"));
    }

    [Fact]
    public void A_challenge_is_dropped_quietly_when_its_facility_goes()
    {
        var lab = colony.Build(FacilityType.Laboratory, staffed: false);
        Manager.AddChallenge(new Challenge(ChallengeType.FacilityStaffing, lab, 1, "", "", "") { id = "staff" });
        colony.SaveAndRelaunch();

        // The facility is reached through the reloaded challenge, which also proves that the link
        // between them survived the save.
        colony.Open("staff").facility!.Demolish(false);
        colony.Tick();
        Assert.Equal("staff", Manager.failedChallenges.Single().id);
        // The challenge does land in failedChallenges, but no failure is reported for it.
        Assert.Empty(colony.Reported("challenge_fail"));
    }

    [Fact]
    public void Completing_pays_once_and_retires_the_id()
    {
        var (challenge, money) = (Objectives.Grow(0).Paying(500), colony.City.money);
        Manager.AddChallenge(challenge);

        Manager.CompleteChallenge(challenge);
        // Repeated on purpose: the money and the single report below must reflect one payment.
        Manager.CompleteChallenge(challenge);
        Assert.Equal(money + 500, colony.City.money);
        Assert.Equal("500", colony.Reported("challenge_end").Single()["sc_change"]);

        colony.Tick();
        // A different challenge under a finished id is turned away. Leaving completed ones out of
        // the query keeps the old challenge from answering for the new.
        Manager.AddChallenge(new Challenge(1, "", "", "") { id = challenge.id });
        Assert.False(Manager.HasChallengeWithID(challenge.id, includeCompleted: false));
    }

    [Fact]
    public void Choices_are_asked_one_at_a_time_and_filed_once_answered()
    {
        List<string> answers = [];
        Manager.OnChallengeChoiceMade += (_, choice) => answers.Add(choice);
        Manager.CompleteChallenge(new Challenge(0, "", "", "") { choices = { ["Left"] = "l", ["Right"] = "r" } });
        Manager.CompleteChallenge(new Challenge(0, "", "", "") { choices = { ["Up"] = "u" } });

        // Two choices are waiting, yet one increment shows one popup. Button 1 is "Right", which
        // answers "r"; the next increment brings up the second question, still unanswered, so one
        // challenge is filed as completed.
        Manager.Increment(1);
        colony.Popups.Single().Buttons[1].Action!();
        Manager.Increment(1);

        Assert.Equal(["r"], answers);
        Assert.Equal((1, "Up"), (Manager.completedChallenges.Count, $"{colony.Popups[1].Buttons.Single().Title}"));
    }

    [Fact]
    public void Every_kind_of_challenge_has_a_measure_and_an_icon()
    {
        foreach (var type in Enum.GetValues<ChallengeType>())
        {
            // Every possible subject is filled in so that whichever one the type measures is
            // present. A division by zero would give NaN or infinity, which IsFinite rejects.
            var challenge = new Challenge(1, "", "", "")
            {
                type = type,
                facility = colony.City.facilityManager.facilities.Values.First(),
                facilityType = FacilityType.HabUnit,
                gearType = GearType.Steel,
                resourceType = ResourceType.Oxygen,
                researchType = ResearchType.Commercial3,
            };
            Assert.True(double.IsFinite(challenge.ProgressRatio) && challenge.sprite is not null, $"{type}");
        }
    }
}
