namespace Morrowkettle.Game.Core;

/// <summary>The record of a bar shown in the field.</summary>
public sealed class UIData : TypedRecord;
