namespace Morrowkettle.Game.Battle;

/// <summary>An action that reads what it needs from its designer record when it runs.</summary>
public abstract class GameEventAction : IGameEvent
{
    protected static StageManager Stages => StageManager.Instance;

    protected StageEvent.GameEvent Data { get; private set; } = new();

    public void SetData(StageEvent.GameEvent gameEvent) => Data = gameEvent;

    public abstract void Trigger();
}
