namespace Morrowkettle.Game.Battle;

/// <summary>Counts game time down, and announces the start and the end.</summary>
public sealed class Timer : Component
{
    public event EventHandler? CountdownStarted;

    public event EventHandler? CountdownFinished;

    [Authored] public BattleTimerUI? TimerUI { get; private set; }

    public bool IsCountdown { get; set; }

    /// <summary>The seconds left.</summary>
    public float CountdownTime { get; set; }

    public void StartCountdown(float countdown)
    {
        CountdownTime = countdown;
        IsCountdown = true;
        CountdownStarted?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Keeps the time left and announces nothing.</summary>
    public void StopCountdown() => IsCountdown = false;

    public void FinishCountdown()
    {
        IsCountdown = false;
        CountdownTime = 0;
        CountdownFinished?.Invoke(this, EventArgs.Empty);
    }

    public void UpdateTimer()
    {
        if (IsCountdown && (CountdownTime -= GameTime.Delta) <= 0)
            FinishCountdown();
    }

    protected override void OnUpdate() => UpdateTimer();
}
