namespace Morrowkettle.Game.Net;

/// <summary>An advert's new view count and what the server granted for it; either may be absent.</summary>
public readonly record struct RewardedAdEventArgs(AdSerializable? Ad, RewardsSerializable? Rewards);
