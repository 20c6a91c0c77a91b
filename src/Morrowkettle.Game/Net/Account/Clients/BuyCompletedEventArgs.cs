namespace Morrowkettle.Game.Net;

/// <summary>A product that was bought, and what the server granted for it, if anything.</summary>
public readonly record struct BuyCompletedEventArgs(ProductData Product, RewardsSerializable? Rewards);
