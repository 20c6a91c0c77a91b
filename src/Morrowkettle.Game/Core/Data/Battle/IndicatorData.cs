namespace Morrowkettle.Game.Core;

/// <summary>The record of a range, line, target or selection marker.</summary>
public sealed class IndicatorData : TypedRecord;
