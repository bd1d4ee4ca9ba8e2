/*
 * Ties a shuttle to the mine it serves and follows that mine's gear producer to start the launch
 * and landing views. Setting outpost is the way to reassign it: the setter moves the
 * subscriptions, clears the gear caches, logs the change and announces it. After a load, Rejoin
 * restores the mine from its saved id, and RegisterForCallbacks then deals with depletion.
 */
namespace Pelmarch.Model.Vehicles;

/// <summary>Works one mine, adding a unit to its rate. Its flights are only a show of the colony scene.</summary>
public sealed class MiningShuttle : StaffedTransportObject
{
    /// <summary>
    /// Only the id is marked as saved, so the setter has to keep it in step with _outpost for
    /// Rejoin to find the mine.
    /// </summary>
    [Saved] private string? _outpostID;

    /// <summary>Kept by the shuttle's view as it lands and launches.</summary>
    public bool hasFullyReturned;

    private Mine? _outpost;

    /// <summary>
    /// Static subscribers would outlast a reset, so the event is emptied then.
    /// </summary>
    static MiningShuttle() => Runtime.OnReset(() => OnAnyMiningShuttleReassigned = null);

    public MiningShuttle(int level, RegionManager manager)
    {
        this.level = levelMax = level;
        // The count serves as an index from zero: 0 gives "Alpha", 23 "Omega" and 24 plain "24".
        name = CallSigns.At(manager.lifetimeMiningShuttles);
    }

    private MiningShuttle()
    {
    }

    public static event Action<MiningShuttle>? OnAnyMiningShuttleReassigned;

    /// <summary>The mine that the shuttle works, or null while it awaits orders.</summary>
    public Mine? outpost
    {
        get => _outpost;
        set
        {
            var previous = outpost;
            // Setting the same mine again stops here, so its handlers are not attached twice and
            // nothing is announced.
            if (value == previous)
            {
                return;
            }

            // Must come before the swap, since StopListening works on the current outpost and
            // would otherwise leave the old mine's handlers attached.
            StopListening();
            (_outpostID, _outpost) = (value?.id, value);
            FollowLine();
            GearManager.instance.ClearCaches();
            // On leaving a mine the new value is null, so the log names the mine being left.
            if ((value ?? previous) is { } mine)
            {
                ColonyAnalytics.Log(value is null ? "mining_unassigned" : "mining_assigned", new() { ["name"] = $"{mine.gearInfo.name}" });
            }

            AnnounceReassignment();
        }
    }

    /// <summary>
    /// A shuttle without a mine also counts as at the pad, because null fails the pattern and "is
    /// not" turns that into true.
    /// </summary>
    public bool IsAtLaunchPad => hasFullyReturned || outpost is not { gearProducer.isProducingAnything: true };
    public override GearInventory BuildIngredients => new() { [GearType.Shuttle] = 1 };

    /// <summary>
    /// Staffing is tested first, so a short-handed shuttle reports that whether or not it has a
    /// mine.
    /// </summary>
    public LocalizedString StatusDescription => outpost switch
    {
        _ when !IsFullyStaffed => "Insufficient Settlers Assigned",
        null => "Awaiting Orders",
        { gearProducer.isProducingAnything: true } mine => new LocalizedString("Delivering from {0}", mine.name),
        var mine => new LocalizedString("Assigned to {0}", mine.name),
    };

    protected override SettlersRoster FullCrew => new() { [SettlerType.Engineer] = 5 };
    protected override bool IsAutomated => ResearchManager.instance.canMiningShuttlesBeAutomated;

    /// <summary>Called at start-up: from then on the shuttle leaves its present mine by itself, without an alert, once it is spent.</summary>
    public void RegisterForCallbacks()
    {
        if (outpost is { isDepleted: true })
        {
            // Going through the property drops the subscriptions and announces the change, as for
            // any other unassignment.
            outpost = null;
        }
        else if (outpost is { } mine)
        {
            // Removing first keeps one subscription however often this is called.
            mine.OnDepleted -= OnMineDepleted;
            mine.OnDepleted += OnMineDepleted;
        }
    }

    /// <summary>Finds its mine again after a load.</summary>
    internal void Rejoin(List<Mine> outposts)
    {
        // Sets the field and not the property, so a load is neither logged nor announced as a
        // reassignment. If no mine has the saved id the result is null and FollowLine does
        // nothing.
        _outpost = outposts.Find(mine => mine.id == _outpostID);
        FollowLine();
    }

    internal void AnnounceReassignment() => OnAnyMiningShuttleReassigned?.Invoke(this);

    internal void StopListening()
    {
        if (outpost is { } mine)
        {
            mine.gearProducer.OnGearStarted -= OnGearBegan;
            mine.gearProducer.OnGearApproachingCompletion -= OnGearApproachingCompletion;
            mine.OnDepleted -= OnMineDepleted;
        }
    }

    private void FollowLine()
    {
        if (outpost is { } mine)
        {
            mine.gearProducer.OnGearStarted += OnGearBegan;
            mine.gearProducer.OnGearApproachingCompletion += OnGearApproachingCompletion;
        }
    }

    private void OnMineDepleted() => outpost = null;

    private void OnGearBegan(GearType gearType)
    {
        // No flights are shown while the game is catching up; the same test guards landings.
        if (!GameContext.Current.isCatchingUp)
        {
            GameContext.Current.VehicleViews.BeginLaunch(this);
        }
    }

    private void OnGearApproachingCompletion(GearType gearType)
    {
        if (!GameContext.Current.isCatchingUp)
        {
            GameContext.Current.VehicleViews.BeginLanding(this);
        }
    }
}
