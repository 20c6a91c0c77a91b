namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="IdleState"/>.</summary>
public sealed class IdleStateSo : StateSo;
