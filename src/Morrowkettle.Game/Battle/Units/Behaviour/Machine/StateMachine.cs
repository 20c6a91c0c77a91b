/*
 * Builds a behaviour from a preset and runs it. Build drops the old states, creates new ones and
 * enters the first; from then on OnUpdate drives RunState, which may move to another state through
 * ChangeState. OnCreate must find the owner before Initialize, because the states are built around
 * it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Each frame updates the current state of its owner and then tests that state's transition.</summary>
public abstract class StateMachine<T> : Component, IStateMachine<T> where T : class
{
    [Authored] private StatesPreset<T>[] presets = null!;
    [Authored] private int defaultPreset = 0;

    /// <summary>
    /// DropStates empties this list in place, so a preset has to return a new one on each call.
    /// </summary>
    private List<IState<T>> states = [];

    public T Owner { get; private set; } = null!;

    public StatesType CurrentType { get; private set; }

    public IState<T>? CurrentState { get; private set; }

    public virtual void Initialize() => Build(presets[defaultPreset]);

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    public virtual void Reset()
    {
        Enabled = true;
        DropStates();
    }

    /// <summary>Swaps the whole behaviour, unless it is running already or the owner has no such preset.</summary>
    public void ReplaceStatesTo(StatesType type)
    {
        if (type != CurrentType && Array.Find(presets, preset => preset.Type == type) is { } found)
            Build(found);
    }

    public virtual void RunState()
    {
        CurrentState?.Update();
        // Read after Update, so if that call switched states, the new state's transition is
        // tested.
        if (CurrentState?.Transition is not { } transition)
            return;

        transition.Prepare();
        ChangeState(transition.CheckTransition());
    }

    public virtual void ChangeState(IState<T>? state)
    {
        // Null is how a transition says stay, so it cannot be used to clear the state. Returning
        // the current state does not restart it either.
        if (state is null || state == CurrentState)
            return;

        CurrentState?.Exit();
        // Set before Enter, so that code run from there already sees the new state.
        CurrentState = state;
        state.Enter();
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnUpdate() => RunState();

    protected virtual void FindComponents() => Owner = Require<T>();

    private void Build(StatesPreset<T> preset)
    {
        // Comes first because it resets CurrentType. It also clears CurrentState, so the
        // ChangeState below enters the first state without calling Exit on the old one. The preset
        // must supply at least one state.
        DropStates();
        CurrentType = preset.Type;
        states = preset.CreateNewStates(Owner);
        ChangeState(states[0]);
    }

    private void DropStates()
    {
        foreach (var state in states)
            state.Detach();
        states.Clear();
        CurrentState = null;
        CurrentType = StatesType.NoSet;
    }
}
