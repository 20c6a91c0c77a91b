namespace Morrowkettle.Game.Battle;

/// <summary>What a dead object waits for before it comes back.</summary>
public enum RespawnType
{
    Time = 0,
    Stage = 1,
}
