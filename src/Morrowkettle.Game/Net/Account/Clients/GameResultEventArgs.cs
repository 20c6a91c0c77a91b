namespace Morrowkettle.Game.Net;

/// <summary>What a battle earned, if anything. The account already has it.</summary>
public readonly record struct GameResultEventArgs(RewardsSerializable? Rewards);
