namespace Morrowkettle.Game.Battle;

/// <summary>An object that may come back after it has died.</summary>
public interface IRespawnable
{
    RespawnType RespawnType { get; }

    /// <summary>Seconds of game time.</summary>
    float RespawnTime { get; }

    /// <summary>It comes back when the stage this many after the current one finishes.</summary>
    int RespawnStage { get; }

    bool CanRespawn();

    void Respawn();
}
