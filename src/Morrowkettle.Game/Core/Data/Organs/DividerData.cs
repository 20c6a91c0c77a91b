namespace Morrowkettle.Game.Core;

/// <summary>The record of the divider.</summary>
public sealed class DividerData : OrganDataBase<DividerStats>;
