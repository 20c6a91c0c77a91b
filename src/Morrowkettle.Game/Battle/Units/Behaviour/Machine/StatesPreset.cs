namespace Morrowkettle.Game.Battle;

/// <summary>One behaviour: builds its states and their transitions anew for each owner.</summary>
public abstract class StatesPreset<T> : DesignerAsset
{
    /// <summary>The target of a condition that keeps the owner in its state.</summary>
    protected const IState<T>? Stay = null;

    [Authored] public StatesType Type { get; private set; }

    /// <summary>The first state is the initial one.</summary>
    public abstract List<IState<T>> CreateNewStates(T owner);

    protected static TState With<TState>(TState state, StateSo settings) where TState : IState<T>
    {
        state.SetStateSo(settings);
        return state;
    }

    protected static StateTransition<T> From(IState<T> state) => new StateTransition<T>().From(state);
}
