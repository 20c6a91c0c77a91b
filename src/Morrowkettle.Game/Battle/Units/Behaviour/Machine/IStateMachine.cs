namespace Morrowkettle.Game.Battle;

/// <summary>Runs one state of its owner at a time.</summary>
public interface IStateMachine<T>
{
    T Owner { get; }

    void RunState();

    void ChangeState(IState<T>? state);
}
