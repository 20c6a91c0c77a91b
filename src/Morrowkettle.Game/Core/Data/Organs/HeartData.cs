namespace Morrowkettle.Game.Core;

/// <summary>The record of the heart.</summary>
public sealed class HeartData : OrganDataBase<HeartStats>;
