/*
 * Runs a single research project from payment to completion. ResearchManager creates it, calls
 * BeginConstruction, then lowers the countdown each increment and calls FinishConstruction once it
 * falls below zero. Figures such as cost and duration come from the ResearchInfo record of the
 * type, with the law and officer multipliers applied on each read. Finishing hands the project
 * back to ResearchManager, which records the technology and merges its effects before listeners
 * are told.
 */
namespace Pelmarch.Model.Technology;

/// <summary>One research project. Its countdown is in research points, earned at the rate of its tree.</summary>
public sealed class Research : UpgradableObject
{
    public ResearchType type;

    /// <summary>
    /// The event is static and would keep its subscribers across a reset, so they are dropped here.
    /// The static constructor runs once, which registers the callback once.
    /// </summary>
    static Research() => Runtime.OnReset(() => OnAnyResearchComplete = null);

    public Research(ResearchType type)
    {
        // Must come first, because name and BuildTime below are both looked up through the type.
        this.type = type;
        name = info.name;
        constructionCountdown = BuildTime;
    }

    private Research()
    {
    }

    /// <summary>Raised with the project and whether it was hurried, before the project's own event.</summary>
    public static event Action<Research, bool>? OnAnyResearchComplete;

    public event Action<Research, bool>? OnResearchComplete;

    public ResearchInfo info => type.Info;

    public ResearchTree tree => info.tree;

    public override int BuildTime => info.researchTime;

    public override double BuildCost => info.researchCost * LawCostMultiplier;

    /// <summary>
    /// Unlike the money cost, gear is also scaled by an officer effect chosen by the tree.
    /// </summary>
    public override GearInventory BuildIngredients =>
        info.ingredients.MultiplyQuantities(MissionControlManager.instance.EffectMultiplier(tree.GearCostEffect()) * LawCostMultiplier);

    /// <summary>Infinite while no laboratory is staffed.</summary>
    public override float IncrementsToCompletion =>
        ResearchManager.instance.ResearchRate(tree) is > 0 and var rate ? constructionCountdown / rate : float.PositiveInfinity;

    public override bool CanBeUpgraded => false;

    public override bool CanBeDowngraded => false;

    private static float LawCostMultiplier => LawsPoliciesManager.instance.researchCreditGearCostMultiplier;

    public override void BeginConstruction(bool deductMoney, bool deductIngredients)
    {
        base.BeginConstruction(deductMoney, deductIngredients);
        ColonyAnalytics.Log("research_start", new() { ["name"] = type.ToString(), ["sc_change"] = BuildCost });
    }

    public override void FinishConstruction(bool wasHurried)
    {
        // Read before the base call, so that the log below gets the values as they stood at the
        // finish whatever the base method changes.
        var (pointsLeft, hurryCost) = (constructionCountdown, HurryCost);
        base.FinishConstruction(wasHurried);
        // Comes before the events, so that handlers already find the technology completed and the
        // project off the active list.
        ResearchManager.instance.Complete(this);
        OnAnyResearchComplete?.Invoke(this, wasHurried);
        OnResearchComplete?.Invoke(this, wasHurried);
        // Saved after the handlers have run, so that progress includes what they changed.
        GameContext.Current.SaveProgress();
        LocalNotificationManager.instance.RemoveLocalNotificationWithID(id);
        ColonyAnalytics.Log("research_end", new()
        {
            ["name"] = type.ToString(),
            ["sped_up"] = wasHurriedUp,
            ["seconds_left"] = wasHurriedUp ? pointsLeft * Constants.instance.SecondsPerIncrement : (object)0,
            ["hc_change"] = wasHurriedUp ? -hurryCost : 0,
        });
    }
}
