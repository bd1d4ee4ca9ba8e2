namespace Pelmarch.Model.Challenges;

/// <summary>One row of a storyline: a challenge, and the id of the one whose completion opens it (null for an opening challenge).</summary>
public sealed record StoryStep(string ID, string? After, int Credits, bool IsGold, Func<Challenge> Objective)
{
    /// <summary>Makes the challenge, taking its baseline now.</summary>
    public Challenge CreateChallenge()
    {
        var challenge = Objective().Paying(Credits);
        (challenge.id, challenge.isGoldChallenge) = (ID, IsGold);
        return challenge;
    }
}
