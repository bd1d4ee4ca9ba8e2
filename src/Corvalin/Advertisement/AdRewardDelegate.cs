namespace Corvalin.Advertisement;

/// <summary>Grants an ad's reward. The task, started or not, yields what was actually awarded.</summary>
public delegate Task<EconomyChange?>? AdRewardDelegate(AdType adType, string placement, EconomyChange? intendedReward);
