namespace Morrowkettle.Game.Battle;

/// <summary>A timer that fills in game time, as a routine of its owner. Nothing is raised when it is full.</summary>
public sealed class CooldownSystem(Component owner) : ICooldown
{
    private Routine filling;

    public event EventHandler? OnCooldownTimeChanged;

    public float CooldownTime { get; private set; } = 40;

    public float ProgressedTime { get; set; }

    public bool IsFull => ProgressedTime >= CooldownTime;

    public float NormalizedProgress => CooldownTime > 0 ? ProgressedTime / CooldownTime : 1;

    public float TimeToLeft => CooldownTime - ProgressedTime;

    public float GetProgress() => NormalizedProgress;

    public float GetTimeToLeftSec() => TimeToLeft;

    public void SetCooldownTime(float time)
    {
        CooldownTime = time;
        OnCooldownTimeChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Unlike on a stat, a <see cref="StatModifierType.PercentMult"/> value is the factor itself.</summary>
    public void AddCooldownTime(float value, StatModifierType type) => CooldownTime = type switch
    {
        StatModifierType.Flat => CooldownTime + value,
        StatModifierType.PercentAdd => CooldownTime + CooldownTime * value,
        StatModifierType.PercentMult => CooldownTime * value,
        _ => CooldownTime,
    };

    public void StartCooldown()
    {
        if (!filling.IsRunning)
            filling = owner.StartRoutine(Fill());
    }

    /// <summary>Holds the progress where it is.</summary>
    public void StopCooldown() => filling.Stop();

    public void Reset()
    {
        StopCooldown();
        ProgressedTime = 0;
    }

    private IEnumerator<Wait> Fill()
    {
        while ((ProgressedTime += GameTime.Delta) < CooldownTime)
            yield return Wait.Frame;
        ProgressedTime = CooldownTime;
    }
}
