namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="SleepState"/>.</summary>
public sealed class SleepStateSo : StateSo;
