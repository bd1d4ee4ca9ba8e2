/*
 * Hands out cards one by one and remembers who received them, so that the spread can steer each
 * later choice. Deal asks NextRecipient for an officer, gives that officer one shard and tallies
 * the card, under None if there was no officer. The list of recipients lasts as long as the
 * dealer, so a second Deal would continue from the first.
 */
namespace Pelmarch.Model.Officers;

/// <summary>Deals the cards of one tier for one award, favouring officers who have been dealt one already.</summary>
internal sealed class CardDealer(MissionControlManager missionControl, OfficerTier tier, CardSpread spread)
{
    private const int MaxDrawsPerCard = 100;

    private readonly List<MissionControlOfficer> recipients = [];

    public CardAward Deal(int cards)
    {
        var award = new CardAward();
        for (var card = 0; card < cards; card++)
        {
            var officer = NextRecipient();
            if (officer is not null)
            {
                officer.ChangeShards(1);
                recipients.AddIfAbsent(officer);
            }

            award.Tally(officer?.type ?? OfficerType.None, 1);
        }

        return award;
    }

    private MissionControlOfficer? NextRecipient()
    {
        if (recipients.Count < spread.Min)
        {
            return DrawNewcomer();
        }

        // With a spread of 4 to 6, the first four recipients come from DrawNewcomer. At four or
        // five, a roll of at most 0.5 draws from the whole tier, which may still hit an earlier
        // recipient, and a higher roll picks among the recipients. At six, only recipients are
        // picked. The check for an empty list forces a draw when the minimum is 0.
        var drawsAfresh = recipients.Count < spread.Max && (Rng.Value <= 0.5f || recipients.Count == 0);
        return drawsAfresh ? Draw() : recipients.Random();
    }

    private MissionControlOfficer? DrawNewcomer()
    {
        var officer = Draw();
        // Counting starts at 1 because the first draw is already made, so a card costs at most 100
        // draws. When they run out, the last officer drawn is returned even if it is a repeat,
        // which keeps the loop finite in a tier with too few officers to reach the minimum.
        for (var draws = 1; draws < MaxDrawsPerCard && officer is not null && recipients.Contains(officer); draws++)
        {
            officer = Draw();
        }

        return officer;
    }

    private MissionControlOfficer? Draw() => missionControl.RandomOfficer(tier, onlyUpgradable: true);
}
