namespace Morrowkettle.Game.Battle;

/// <summary>A fixed part of a stage's ground, which may go away by itself before a stage or after a time.</summary>
public class Obstacle : Component, ISetup, IReset, ISpawnable, IPoolable, IDestroyable
{
    private Routine destroyRoutine;

    public event EventHandler? Destroyed;

    [Authored] public int ObstacleId { get; private set; }

    [Authored] public bool ToDestroy { get; set; }

    /// <summary>The first stage that the obstacle is absent from.</summary>
    [Authored] public int StageToDestroy { get; set; }

    [Authored] public float TimerToDestroy { get; set; }

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    /// <summary>The placement that it was made from; the key of the field's registry.</summary>
    public int InstanceId { get; set; }

    public IObstacleData? Data { get; set; }

    public virtual float DestroyDelay => 0;

    /// <summary>True from its death until its next spawn.</summary>
    protected bool HasDied { get; private set; }

    public void Setup(IData data) => Data = data as IObstacleData;

    public virtual void OnSpawnInField()
    {
        HasDied = false;
        Initialize();
    }

    public virtual void OnDespawnInField() { }

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    public virtual void Reset()
    {
        Enabled = true;
        InstanceId = StageToDestroy = 0;
        ToDestroy = false;
        TimerToDestroy = 0;
        destroyRoutine.Stop();
    }

    public virtual void Die()
    {
        if (HasDied)
            return;

        Disable();
        End();
    }

    public virtual void Die(bool instantly)
    {
        if (!instantly)
            Die();
        else if (!HasDied)
            End();
    }

    /// <summary>Ends the obstacle after some game time, unless such an end is pending already.</summary>
    public virtual void Die(float time)
    {
        if (!destroyRoutine.IsRunning)
            destroyRoutine = StartRoutine(EngineHelper.WaitForSeconds(time, () => Die(instantly: true)));
    }

    public virtual void UpdateByPreset(ObstaclePreset preset)
    {
        ToDestroy = preset.ToDestroy;
        if (preset.StageToDestroy >= 1)
            StageToDestroy = preset.StageToDestroy;
        else if (preset.TimerToDestroy >= 1)
            Die(TimerToDestroy = preset.TimerToDestroy);
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnDisable() => destroyRoutine.Stop();

    protected virtual void FindComponents() { }

    protected virtual void Initialize() { }

    private void End()
    {
        // Announced first: with no delay the pool wipes the instance id that the listeners go by.
        HasDied = true;
        Destroyed?.Invoke(this, EventArgs.Empty);
        DestroyHandler.Instance.HandleDead(this);
    }
}
