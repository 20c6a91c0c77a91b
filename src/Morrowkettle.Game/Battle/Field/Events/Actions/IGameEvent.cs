namespace Morrowkettle.Game.Battle;

/// <summary>One action of a stage event.</summary>
public interface IGameEvent
{
    void SetData(StageEvent.GameEvent gameEvent);

    void Trigger();
}
