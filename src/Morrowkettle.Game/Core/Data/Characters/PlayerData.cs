namespace Morrowkettle.Game.Core;

/// <summary>The record of a hero.</summary>
public sealed class PlayerData : CharacterDataBase<PlayerStats>;
