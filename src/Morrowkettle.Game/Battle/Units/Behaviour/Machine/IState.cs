namespace Morrowkettle.Game.Battle;

/// <summary>One state of an owner's behaviour.</summary>
public interface IState<T>
{
    T Owner { get; }

    StateTransition<T>? Transition { get; }

    void Enter();

    void Update();

    void Exit();

    void SetStateSo(StateSo stateSo);

    void AddStateTransition(StateTransition<T> transition);

    /// <summary>
    /// The whole behaviour is being dropped, without an <see cref="Exit"/>: stop listening to events.
    /// </summary>
    void Detach();
}
