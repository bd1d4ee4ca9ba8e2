namespace Pelmarch.Model.Colony;

/// <summary>Anything that is built, and then upgraded level by level, over a countdown: facilities, research projects and vehicles.</summary>
public class UpgradableObject : QVObject
{
    /// <summary>The level in effect.</summary>
    public int level;

    /// <summary>The highest level built; 0 until the first construction finishes.</summary>
    public int levelMax;

    /// <summary>Increments left of the running construction, which ends below 0, not at 0. Negative when none runs.</summary>
    public float constructionCountdown = -1;
    public bool wasHurriedUp;

    static UpgradableObject() => Runtime.OnReset(() => (OnAnyConstructionBegun, OnAnyConstructionComplete) = (null, null));

    public static event Action<UpgradableObject>? OnAnyConstructionBegun;

    /// <summary>Tells whether the construction was hurried. Raised before a subclass does its own finishing work.</summary>
    public static event Action<UpgradableObject, bool>? OnAnyConstructionComplete;

    public event Action<UpgradableObject>? OnConstructionBegun;

    public event Action<UpgradableObject, bool>? OnConstructionComplete;

    public virtual LocalizedString fullName =>
        levelMax == 0 ? new("{0} (Under Construction)", name)
        : HasBeenDowngraded ? new("{0} {1} ({2})", name, levelMax.ToRomanNumeral(), level.ToRomanNumeral())
        : new("{0} {1}", name, level.ToRomanNumeral());

    public virtual LocalizedString levelDescription =>
        levelMax == 0 ? new("Under Construction")
        : HasBeenDowngraded ? new("Level {0} ({1})", levelMax.ToRomanNumeral(), level.ToRomanNumeral())
        : new("Level {0}", level.ToRomanNumeral());

    /// <summary>In increments.</summary>
    public virtual int BuildTime => 0;

    /// <summary>In credits.</summary>
    public virtual double BuildCost => 0;

    public virtual GearInventory BuildIngredients => new();

    public virtual int MaximumUpgradableLevel => Constants.instance.enableFacilityLeveling ? 5 : 1;

    public virtual float IncrementsToCompletion => constructionCountdown;

    public virtual bool CanBeUpgraded => levelMax >= 1 && levelMax < MaximumUpgradableLevel && constructionCountdown < 0;

    public virtual bool CanBeDowngraded => levelMax > 1;

    /// <summary>In Kordal Points.</summary>
    public virtual int HurryCost => Constants.instance.HurryPrice(constructionCountdown);

    /// <summary>Also true for something never completed whose countdown has not been started.</summary>
    public bool IsUnderConstruction => (constructionCountdown >= 0 || levelMax == 0) && levelMax < MaximumUpgradableLevel;

    public bool HasBeenDowngraded => level != levelMax;

    /// <summary>From 0 to 1, as it will be <paramref name="offset"/> increments from now.</summary>
    public virtual float BuildProgress(int offset = 0) =>
        constructionCountdown < 0 || BuildTime < 1 ? 1 : 1 - (constructionCountdown - offset) / BuildTime;

    /// <summary>Takes the costs from the current colony, without asking whether it can afford them, and starts the countdown.</summary>
    public virtual void BeginConstruction(bool deductMoney, bool deductIngredients)
    {
        if (deductMoney)
        {
            City.Current.ChangeMoney(-BuildCost);
        }

        if (deductIngredients)
        {
            foreach (var (gearType, amount) in BuildIngredients)
            {
                GearManager.instance.RemoveGear(gearType, amount);
            }
        }

        if (BuildTime < 1)
        {
            FinishConstruction(wasHurried: false);
            return;
        }

        constructionCountdown = BuildTime;
        OnAnyConstructionBegun?.Invoke(this);
        OnConstructionBegun?.Invoke(this);
    }

    public void IncrementConstruction(float iterationCount)
    {
        if (!IsUnderConstruction)
        {
            return;
        }

        constructionCountdown -= iterationCount;
        if (constructionCountdown < 0)
        {
            FinishConstruction(wasHurried: false);
        }
    }

    /// <summary>Raises the level. Something downgraded keeps its lower level.</summary>
    public virtual void FinishConstruction(bool wasHurried)
    {
        constructionCountdown = -1;
        level = Math.Min(HasBeenDowngraded ? level : level + 1, MaximumUpgradableLevel);
        levelMax = Math.Max(Math.Min(levelMax + 1, MaximumUpgradableLevel), level);
        OnAnyConstructionComplete?.Invoke(this, wasHurried);
        OnConstructionComplete?.Invoke(this, wasHurried);
    }

    /// <summary>Finishes the running construction. The caller checks that the price can be paid.</summary>
    public virtual void HurryConstruction(bool deductKP)
    {
        if (constructionCountdown <= 0)
        {
            return;
        }

        if (deductKP)
        {
            AppData.instance.ChangeKP(-HurryCost);
        }

        wasHurriedUp = true;
        FinishConstruction(wasHurried: true);
    }

    public virtual void CancelConstruction() => constructionCountdown = 0;
}
