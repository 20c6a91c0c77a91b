/*
 * Maps a record's type to a new action and hands it the whole record, from which the action picks
 * its own fields when it is triggered.
 */
using static Morrowkettle.Game.Battle.StageEvent.GameEvent;

namespace Morrowkettle.Game.Battle;

/// <summary>Makes actions from their designer records.</summary>
public static class GameEventFacory
{
    /// <summary>Null for a record that names no action.</summary>
    public static IGameEvent? Create(StageEvent.GameEvent gameEvent)
    {
        // NoSet, Empty and undefined values give null, which StageEvent logs and skips.
        IGameEvent? action = gameEvent.Type switch
        {
            GameEventType.SpawnCharacter => new SpawnCharacterEvent(),
            GameEventType.SpawnObstacle => new SpawnObstacleEvent(),
            GameEventType.DestroyObstacle => new DestroyObstacleEvent(),
            GameEventType.StartWave => new StartWaveEvent(),
            GameEventType.StopWave => new StopWaveEvent(),
            GameEventType.SpawnOrgan => new SpawnOrganEvent(),
            GameEventType.DestroyOrgan => new DestroyOrganEvent(),
            _ => null,
        };
        // Until this call the action holds a blank record, so it must come before Trigger.
        action?.SetData(gameEvent);
        return action;
    }
}
