namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="BackState"/>.</summary>
public sealed class BackStateSo : StateSo;
