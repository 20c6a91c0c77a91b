namespace Morrowkettle.Game.Net;

/// <summary>A store purchase that the server accepted. One that had been paid out before has no rewards.</summary>
public readonly record struct InAppPurchaseCompletedEventArgs(ProductData Product, RewardsSerializable? Rewards);
