/*
 * Static front that hides from game code which mediator is in use. Mediators are offered with a
 * priority during start-up, then ChooseMediator picks one, creates it and completes the shared
 * Once. The events and Initialize go through WhenChosen and so queue until that moment, while
 * ShowAd reads the result directly and is dropped if there is none yet.
 */
using Corvalin.Tools;

namespace Corvalin.Advertisement;

/// <summary>Shows ads through the mediator chosen on the first frame. Subscriptions made before that wait for it, in order.</summary>
public static class Ads
{
    private static readonly RunLocal<Once<BaseAdsMediator>> _onMediatorSelected = new(() => new Once<BaseAdsMediator>());
    /// <summary>
    /// Keyed by mediator type, so offering the same type twice makes Add throw.
    /// </summary>
    private static readonly RunLocal<Dictionary<Type, int>> _availableMediators = new(() => []);

    public static event AdErrorDelegate? OnAdFailedLoad
    {
        add => WhenChosen(mediator => mediator.OnAdFailedLoad += value);
        remove => WhenChosen(mediator => mediator.OnAdFailedLoad -= value);
    }

    public static event AdEventDelegate? OnAdDidLoad
    {
        add => WhenChosen(mediator => mediator.OnAdDidLoad += value);
        remove => WhenChosen(mediator => mediator.OnAdDidLoad -= value);
    }

    public static event AdEventDelegate? OnAdWillShow
    {
        add => WhenChosen(mediator => mediator.OnAdWillShow += value);
        remove => WhenChosen(mediator => mediator.OnAdWillShow -= value);
    }

    public static event AdErrorDelegate? OnAdFailedShow
    {
        add => WhenChosen(mediator => mediator.OnAdFailedShow += value);
        remove => WhenChosen(mediator => mediator.OnAdFailedShow -= value);
    }

    public static event AdEventDelegate? OnAdDidShow
    {
        add => WhenChosen(mediator => mediator.OnAdDidShow += value);
        remove => WhenChosen(mediator => mediator.OnAdDidShow -= value);
    }

    public static event AdEventDelegate? OnAdWasClicked
    {
        add => WhenChosen(mediator => mediator.OnAdWasClicked += value);
        remove => WhenChosen(mediator => mediator.OnAdWasClicked -= value);
    }

    public static event AdEventDelegate? OnAdWasClosed
    {
        add => WhenChosen(mediator => mediator.OnAdWasClosed += value);
        remove => WhenChosen(mediator => mediator.OnAdWasClosed -= value);
    }

    public static event AdRewardDelegate? OnAdWillReward
    {
        add => WhenChosen(mediator => mediator.OnAdWillReward += value);
        remove => WhenChosen(mediator => mediator.OnAdWillReward -= value);
    }

    /// <summary>
    /// Null until ChooseMediator has completed the choice, and it stays null if no mediator was
    /// offered.
    /// </summary>
    internal static BaseAdsMediator? Mediator => _onMediatorSelected.Value.Result;

    public static void Initialize() => WhenChosen(mediator => mediator.Initialize());

    /// <summary>Does nothing until a mediator has been chosen.</summary>
    public static void ShowAd(AdType type, string placement) => Mediator?.ShowAd(type, placement);

    /// <summary>Offers a mediator. The highest priority is chosen; among equals, the first offered.</summary>
    public static void InsertAdMediator<T>(int priority)
        where T : BaseAdsMediator, new() => _availableMediators.Value.Add(typeof(T), priority);

    /// <summary>
    /// Mediators are offered at step 0, as IronSourceMediator.InsertMediator does, and the choice
    /// is made at step 1. An offer that arrives after the choice is not considered, because the
    /// table is read once.
    /// </summary>
    internal static void Setup() => RuntimeInitPrioritizer.OnRun(1, ChooseMediator);

    private static void WhenChosen(Action<BaseAdsMediator> call) => _onMediatorSelected.Value.OnComplete(call);

    private static void ChooseMediator()
    {
        // With no offer the Once stays incomplete, so queued subscriptions and Initialize calls
        // are not run.
        if (_availableMediators.Value.Count == 0)
        {
            Log.Warning("No Ad mediator packages found, make sure to integrate a mediator package in order to utilize the ADS package");
            return;
        }

        // With offers of 0, 5 and 5, the first type stored with 5 wins. It is built through its
        // parameterless constructor, which the new() constraint on InsertAdMediator guarantees.
        var chosen = _availableMediators.Value.MaxBy(entry => entry.Value).Key;
        _onMediatorSelected.Value.Complete((BaseAdsMediator)Activator.CreateInstance(chosen)!);
    }
}
