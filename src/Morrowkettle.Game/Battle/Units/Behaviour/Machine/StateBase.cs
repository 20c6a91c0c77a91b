/*
 * Stores what a state needs besides its steps: owner, settings and ways out.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A state that does nothing until its steps are overridden.</summary>
public abstract class StateBase<T>(T owner) : IState<T>
{
    public T Owner { get; } = owner;

    public StateTransition<T>? Transition { get; private set; }

    /// <summary>
    /// Null until SetStateSo runs, so a state that reads its settings must get them before Enter.
    /// </summary>
    protected StateSo StateSo { get; private set; } = null!;

    /// <summary>
    /// Holds one transition; a second call replaces the first.
    /// </summary>
    public virtual void AddStateTransition(StateTransition<T> transition) => Transition = transition;

    public virtual void SetStateSo(StateSo stateSo) => StateSo = stateSo;

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Exit() { }

    public virtual void Detach() { }
}
