namespace Morrowkettle.Game.Tutorial;

/// <summary>Once armed, tests in every frame whether its step is done, and reports that once.</summary>
public abstract class TutorialClearCondition : Component
{
    private Action? onClear;

    public bool IsChecking { get; private set; }

    public bool IsClear { get; private set; }

    public virtual void StartCheckIfClear(Action? callback) =>
        (IsChecking, IsClear, onClear) = (true, false, callback);

    public virtual void SatisfyCondition()
    {
        (IsChecking, IsClear) = (false, true);
        onClear?.Invoke();
    }

    /// <summary>Called once in each frame while the condition is armed.</summary>
    protected abstract bool Check();

    protected override void OnUpdate()
    {
        if (IsChecking && Check())
            SatisfyCondition();
    }
}
