using System.Numerics;

namespace Pelmarch.Model.Officers;

/// <summary>The player's progress with one officer.</summary>
public sealed class MissionControlOfficer
{
    public const int MaxLevel = 10;

    [Saved]
    private string id = "";

    public OfficerType type;

    /// <summary>0 until the player unlocks the officer.</summary>
    public int level;

    /// <summary>Cards received in total; levelling never spends them.</summary>
    public int shards;

    /// <summary>When the officer last took a slot.</summary>
    public QVDateTime assigned = QVDateTime.MinValue;

    static MissionControlOfficer() => Runtime.OnReset(() => OnAnyLevelChanged = null);

    public MissionControlOfficer(OfficerType type) => (this.type, id) = (type, type.ToString());

    private MissionControlOfficer()
    {
    }

    public static event Action? OnAnyLevelChanged;

    public event Action? OnLevelChanged;

    /// <summary>Raised when the officer enters or leaves a slot.</summary>
    public event Action? OnAssignmentChanged;

    public OfficerInfo info => type.Info;
    public OfficerTier tier => info.tier;
    public OfficerBlock block => info.block;
    public string name => info.name;
    public LocalizedString description => info.description;
    public string icon => info.icon;
    public string iconFogged => info.iconFogged;

    /// <summary>Red, green, blue and alpha, from 0 to 1.</summary>
    public Vector4 tierColor => tier switch
    {
        OfficerTier.Common => new(0, 168 / 255f, 1, 1),
        OfficerTier.Rare => new(162 / 255f, 0, 1, 1),
        OfficerTier.Epic => new(1, 210 / 255f, 0, 1),
        _ => Vector4.One,
    };

    private static int UnassignmentDelay => Constants.instance.MissionControlUnassignmentDelay;

    public static MissionControlOfficer? Find(OfficerType officerType) =>
        MissionControlManager.instance.officerRoster.GetValueOrDefault(officerType);

    public void ChangeShards(int amount) => shards += amount;

    /// <summary>The level that the cards allow.</summary>
    public int PotentialLevel() => OfficerProgression.LevelForCards(shards);

    public bool HasBeenUnlocked() => PotentialLevel() > 0;

    public bool CanBeUpgraded() => level < PotentialLevel();

    /// <summary>Raises the level by one if the cards allow it; from level 0 this unlocks the officer.</summary>
    public void Upgrade()
    {
        if (!CanBeUpgraded())
        {
            return;
        }

        level++;
        if (HasBeenAssigned())
        {
            MissionControlManager.instance.RefreshAssignedOfficersList();
        }

        OnLevelChanged?.Invoke();
        OnAnyLevelChanged?.Invoke();
        GameContext.Current.Analytics.LogCustom("officer_level_up", AnalyticsAttributes());
    }

    public int ShardsAboveThreshold() => shards - OfficerProgression.CardsForLevel(level);

    /// <summary>The cards between this level and the next; -1 at the top.</summary>
    public int ShardsNeededForNextThreshold() =>
        level >= MaxLevel ? -1 : OfficerProgression.CardsForLevel(level + 1) - OfficerProgression.CardsForLevel(level);

    public float ProgressToNextLevel() => level >= MaxLevel ? 0 : Math.Min((float)ShardsAboveThreshold() / ShardsNeededForNextThreshold(), 1);

    public bool HasBeenAssigned() => MissionControlManager.instance.assignedOperators.Contains(type);

    /// <summary>The wait is on the wall clock, so it also runs while the game is closed or paused.</summary>
    public bool CanBeUnassigned() => assigned.SecondsFromNow() < -UnassignmentDelay;

    /// <summary>Negative once the wait is over.</summary>
    public int SecondsUntilUnassignmentIsAvailable() => Mathd.RoundToInt(UnassignmentDelay - Math.Abs(assigned.SecondsFromNow()));

    /// <summary>The officer's factor for an effect; 1 when locked or without that effect.</summary>
    public float EffectMultiplier(OfficerEffect effect) =>
        level > 0 && info.effects.TryGetValue(effect, out var track) ? OfficerProgression.Factor(effect, track, level) : 1;

    public string EffectDescription() =>
        level < 1 ? "???" : OfficerEffectText.Of(info.effects.Keys.ToDictionary(effect => effect, EffectMultiplier));

    public override string ToString() => id;

    internal Dictionary<string, object> AnalyticsAttributes() => new() { ["officer_id"] = (int)type, ["officer_level"] = level };

    internal void RaiseAssignmentChanged() => OnAssignmentChanged?.Invoke();
}
