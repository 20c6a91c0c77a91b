namespace Morrowkettle.Game.Battle;

/// <summary>The designer's settings for one kind of state.</summary>
public abstract class StateSo : DesignerAsset;
