namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="BossIdleState"/>.</summary>
public sealed class BossIdleStateSo : StateSo;
