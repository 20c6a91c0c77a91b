/*
 * Turns designer data into a listening condition with its actions. When a stage starts,
 * GameEventHandler calls CreateEventContainer on its events and registers each resulting
 * container, at once or after the start delay. CreateCondition picks the container by Condition,
 * and GameEventFacory makes the actions from the records in GameEvents. The fields of all
 * conditions sit side by side here, and only those that the chosen condition reads have an effect.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A stage's scripted event: one condition, and the actions that follow when it is met.</summary>
public class StageEvent : Component
{
    public enum TriggerCondition
    {
        NoSet = 0,
        EventZone = 1,
        OnDestroyObstacle = 2,
        OnBossTumorRage = 3,
        OnTumorInfected = 4,
        OnDestroyOrgan = 5,
        OnBossTumorExtremeRage = 6,
        UnderVirusCount = 7,
    }

    /// <summary>
    /// With three targets, And fires when the third is crossed off and Or at the first, whichever
    /// it is.
    /// </summary>
    public enum LogicalCondition
    {
        And = 0,
        Or = 1,
    }

    [Authored] public TriggerCondition Condition { get; private set; }

    /// <summary>Seconds from the stage's start until the event begins to listen.</summary>
    [Authored] public float EventStartDelay { get; private set; }

    /// <summary>
    /// An event zone condition without this point yields no container, so the event is skipped.
    /// </summary>
    [Authored] public Transform? TargetPoint { get; private set; }

    [Authored] public int EventZoneId { get; private set; } = 3001;

    [Authored] public float Radius { get; private set; }

    /// <summary>The event zone stays after firing, and fires again every <see cref="Delay"/> seconds.</summary>
    [Authored] public bool Persistent { get; private set; }

    [Authored] public float Delay { get; private set; }

    /// <summary>
    /// Null drops the whole event, whereas an empty array gives a condition that listens but has no
    /// id to cross off, and so does not fire.
    /// </summary>
    [Authored] public Placement[]? TargetOnDestroyObstacles { get; private set; }

    [Authored] public LogicalCondition ObstacleLogicalCond { get; private set; }

    [Authored] public Placement[]? TargetTumors { get; private set; }

    [Authored] public LogicalCondition TumorLogicalCond { get; private set; }

    [Authored] public Placement[]? TargetOnDestroyOrgans { get; private set; }

    [Authored] public LogicalCondition OrganLogicalCond { get; private set; }

    /// <summary>
    /// Inclusive: with 3, the drop from 4 viruses to 3 fires. Arrivals are checked too, so a first
    /// virus entering an empty field also meets it.
    /// </summary>
    [Authored] public int TargetCount { get; private set; }

    [Authored] public GameEvent[]? GameEvents { get; private set; }

    /// <summary>Null when the event has no actions, no condition, or not the data that its condition needs.</summary>
    public virtual IGameEventContainer? CreateEventContainer()
    {
        if (GameEvents is null || CreateCondition() is not { } container)
            return null;

        // Only stored here; GameEventHandler does the waiting, and registers at once for zero or
        // less.
        container.StartDelay = EventStartDelay;
        foreach (var record in GameEvents)
        {
            // A record without an action is logged and left out, while the others keep their
            // order, which is the order they run in.
            if (GameEventFacory.Create(record) is { } action)
                container.AddGameEvent(action);
            else
                Debug.LogError($"number: {StageManager.Instance.CurrentStageNumber}");
        }

        return container;
    }

    /// <summary>
    /// The when clauses send a condition whose data is missing to the last arm, together with
    /// NoSet, so the caller sees null for both.
    /// </summary>
    private IGameEventContainer? CreateCondition() => Condition switch
    {
        TriggerCondition.EventZone when TargetPoint is { } point =>
            new EventZoneContainer(point, EventZoneId, Radius, Persistent, Delay),
        TriggerCondition.OnDestroyObstacle when TargetOnDestroyObstacles is { } targets =>
            new OnDestroyObstacleContainer(targets, ObstacleLogicalCond),
        TriggerCondition.OnTumorInfected when TargetTumors is { } targets =>
            new OnTumorInfectedContainer(targets, TumorLogicalCond),
        TriggerCondition.OnDestroyOrgan when TargetOnDestroyOrgans is { } targets =>
            new OnDestroyOrganContainer(targets, OrganLogicalCond),
        TriggerCondition.OnBossTumorRage => new OnBossTumorRage(),
        TriggerCondition.OnBossTumorExtremeRage => new OnBossTumorExtremeRage(),
        TriggerCondition.UnderVirusCount => new UnderVirusCount(TargetCount),
        _ => null,
    };

    /// <summary>One action; its type says which of the other fields count.</summary>
    public sealed class GameEvent
    {
        public enum GameEventType
        {
            NoSet = 0,
            SpawnCharacter = 1,
            SpawnObstacle = 2,
            DestroyObstacle = 3,
            Empty = 4,
            StartWave = 5,
            StopWave = 6,
            SpawnOrgan = 7,
            DestroyOrgan = 8,
        }

        [Authored] public GameEventType Type { get; init; }

        [Authored] public StageSpawns? StageSpawns { get; init; }

        [Authored] public StageObstacles? StageObstacles { get; init; }

        [Authored] public Placement[]? TargetDestroyObstacles { get; init; }

        /// <summary>
        /// Above zero it is passed to Die as the delay; zero or less ends the obstacles at once.
        /// </summary>
        [Authored] public float DestroyTimer { get; init; }

        [Authored] public StageWaves? StartWaves { get; init; }

        [Authored] public StageWaves? StopWaves { get; init; }

        [Authored] public StageOrgans? StageOrgans { get; init; }

        [Authored] public Placement[]? TargetDestroyOrgans { get; init; }

        [Authored] public float DestroyOrganTimer { get; init; }
    }
}
