namespace Morrowkettle.Game.UI;

/// <summary>The heart's panel.</summary>
public sealed class BattleHeartUI : BattleOrganUI;
