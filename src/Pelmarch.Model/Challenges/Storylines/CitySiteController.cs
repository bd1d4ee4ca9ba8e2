namespace Pelmarch.Model.Challenges;

/// <summary>
/// A site's storyline: gold challenges that lead to its victory, with side challenges branching off them.
/// It is only a table. How far a colony has come is told by that colony's challenge lists.
/// </summary>
public abstract class CitySiteController(CitySite citySite, SaleId sale)
{
    /// <summary>What an opening challenge comes after.</summary>
    protected const string? Start = null;

    private static readonly CitySiteController[] All =
    [
        new CitySiteController_XantheTerra(),
        new CitySiteController_PavonisMons(),
        new CitySiteController_TranquilityBase(),
        new CitySiteController_ShackletonCrater(),
        new CitySiteController_AphroditeTerra(),
        new CitySiteController_IshtarTerra(),
        new CitySiteController_CalorisBasin(),
        new CitySiteController_LovecraftCrater(),
    ];

    /// <summary>The storyline of the current colony. The tutorial site and the colonies of limited-time events have none.</summary>
    public static CitySiteController? instance => City.Current.isLTE ? null : Array.Find(All, each => each.citySite == City.Current.citySite);

    public CitySite citySite { get; } = citySite;

    public CitySiteInfo info => citySite.Info;

    /// <summary>Steps that open together do so in this order.</summary>
    public abstract IReadOnlyList<StoryStep> Steps { get; }

    /// <summary>Whether a name among a site's scripts is its storyline, which needs nothing attached to the scene.</summary>
    public static bool IsStoryline(string scriptName) => Array.Exists(All, storyline => storyline.GetType().Name == scriptName);

    /// <summary>Opens the storyline and starts the site's sale. It is called once for each colony, after its welcome.</summary>
    public void OnScenarioBegan()
    {
        if (City.Current.citySite != citySite)
        {
            Log.Error($"[CitySiteController] Site Mismatch: {citySite} Controller vs {City.Current.citySite} Game");
            return;
        }

        PrepareSite();
        OpenStepsAfter(Start);
        SalePopup.Show(sale);
    }

    public void OnChallengeCompleted(Challenge challenge) => OpenStepsAfter(challenge.id);

    protected static StoryStep Gold(string id, string? after, int credits, Func<Challenge> objective) =>
        new(id, after, credits, true, objective);

    protected static StoryStep Side(string id, string? after, int credits, Func<Challenge> objective) =>
        new(id, after, credits, false, objective);

    /// <summary>Places whatever the site starts with.</summary>
    protected virtual void PrepareSite()
    {
    }

    private void OpenStepsAfter(string? id)
    {
        foreach (var step in Steps.Where(step => step.After == id))
        {
            ChallengeManager.instance.AddChallenge(step.CreateChallenge());
        }
    }
}
