namespace Morrowkettle.Game.Tutorial;

/// <summary>Runs authored call lists when something happens during its step.</summary>
public abstract class TutorialEvent : Component
{
    [Authored] public float TriggerDelay { get; private set; }

    /// <summary>A step is off by the time it unregisters its events, so nothing can wait at its end.</summary>
    [Authored] public float UntriggerDelay { get; private set; }

    [Authored] public CallList?[] Events { get; private set; } = [];

    [Authored] public CallList?[] UntriggerEvents { get; private set; } = [];

    public virtual void Register() { }

    public virtual void Unregister() { }

    public virtual void Trigger() => Run(Events, TriggerDelay);

    public virtual void Untrigger() => Run(UntriggerEvents, UntriggerDelay);

    private void Run(CallList?[] lists, float delay) => this.RunAfter(delay, () =>
    {
        foreach (var list in lists)
            list?.Invoke();
    });
}
