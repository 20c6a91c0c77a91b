namespace Morrowkettle.Game.Battle;

/// <summary>The ways out of one state. Conditions are tested in order and the first that holds wins.</summary>
public class StateTransition<T>
{
    private readonly List<Action> prepareFunc = [];
    private readonly List<StateTransitionCond> transitionCond = [];
    private readonly List<IState<T>?> toState = [];

    /// <summary>A condition that holds may also choose the target of the next state.</summary>
    public delegate bool StateTransitionCond();

    public IState<T>? FromState { get; private set; }

    public StateTransitionArgs? Args { get; set; }

    public StateTransition<T> From(IState<T> state)
    {
        FromState = state;
        state.AddStateTransition(this);
        return this;
    }

    /// <summary>A null state means stay: while its condition holds, no later one is tested.</summary>
    public StateTransition<T> AddTo(StateTransitionCond condition, IState<T>? state)
    {
        transitionCond.Add(condition);
        toState.Add(state);
        return this;
    }

    public void RegisterPrepare(Action action) => prepareFunc.Add(action);

    public virtual void Prepare()
    {
        foreach (var action in prepareFunc)
            action();
    }

    public virtual IState<T>? CheckTransition()
    {
        for (var i = 0; i < transitionCond.Count; i++)
        {
            if (transitionCond[i]())
                return toState[i];
        }

        return null;
    }
}
