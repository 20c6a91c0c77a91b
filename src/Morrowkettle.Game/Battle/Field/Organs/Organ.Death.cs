/*
 * Carries an organ from lost health to capture, death and return. HandleDead asks Captor for a
 * virus: if there is one, the organ is captured through OnInfect and Dead is not raised, otherwise
 * it dies. A captured organ dies when its infected form is destroyed. The Die overloads lead to
 * End, which hasDied limits to one run until Respawn or Reset clears it.
 */
namespace Morrowkettle.Game.Battle;

// Capture, death and return.
public partial class Organ
{
    [Authored] private bool deadEffect = false;
    [Authored] private int deadEffectId = 0;
    [Authored] private Vector2 deadEffectOffset = new(0, 2);

    private Routine destroyRoutine;
    private bool hasDied;

    public event EventHandler? Dead;

    [Authored] public float DestroyDelay { get; private set; } = 0.5f;

    [Authored] public RespawnType RespawnType { get; private set; }

    [Authored] public float RespawnTime { get; private set; }

    [Authored] public int RespawnStage { get; private set; }

    [Authored] public bool ToDestroy { get; set; }

    /// <summary>The first stage that the organ is absent from.</summary>
    [Authored] public int StageToDestroy { get; set; }

    [Authored] public float TimerToDestroy { get; set; }

    /// <summary>On a template: the organ starts captured by <see cref="InfectorId"/>.</summary>
    [Authored] public bool IsInfected { get; set; }

    [Authored] public int InfectorId { get; set; }

    public bool ToRespawn { get; set; }

    public virtual void UpdateByPreset(OrganPreset preset)
    {
        ToDestroy = preset.ToDestroy;
        // A stage of removal wins over a timer, so a preset with stage 3 and timer 20 starts no
        // timer, and values below 1 count as unset. The assignment is a float, which selects the
        // timed Die.
        if (preset.StageToDestroy >= 1)
            StageToDestroy = preset.StageToDestroy;
        else if (preset.TimerToDestroy >= 1)
            Die(TimerToDestroy = preset.TimerToDestroy);
    }

    public virtual void OnInfect(int virusId)
    {
        Damageable.Disable();
        triggerArea?.Disable();
        var health = GetStatsBase().InfectedHealth;
        Infectable!.SceneObject.SetActive(true);
        // An infected health of 0 falls back to the full maximum, so 0 with a HealthMax of 400
        // gives 400. Infectable must exist here.
        Infectable.StartInfected(virusId, health > 0 ? health : Damageable.HealthMax);
        // Owner itself stays set, which lets RecoverFromInfect put the organ back in the list.
        Owner?.ControlledOrgans.RemoveOrgan(this);
        HideUI();
        StandDown();
    }

    public virtual void RecoverFromInfect()
    {
        Damageable.Enable();
        triggerArea?.Enable();
        Infectable!.SceneObject.SetActive(false);
        Infectable.RecoverFromInfected();
        Owner?.ControlledOrgans.AddOrgan(this);
    }

    public virtual void Die()
    {
        if (hasDied)
            return;

        Disable();
        Animator?.SetTrigger(DeadAnim);
        CreateDeadEffect(deadEffectOffset);
        End();
    }

    /// <summary>
    /// An instant end skips Disable, the death animation and the effect; the timed end below takes
    /// this way.
    /// </summary>
    public virtual void Die(bool instantly)
    {
        if (!instantly)
            Die();
        else if (!hasDied)
            End();
    }

    /// <summary>Ends the organ after some game time, unless such an end is pending already.</summary>
    public virtual void Die(float time)
    {
        if (!destroyRoutine.IsRunning)
            destroyRoutine = StartRoutine(EngineHelper.WaitForSeconds(time, () => Die(instantly: true)));
    }

    public virtual bool CanRespawn() => ToRespawn;

    public virtual void Respawn()
    {
        hasDied = false;
        SceneObject.SetActive(true);
        Enable();
        Damageable.OnRespawn();
        // Besides clearing the infected form, this returns the organ to the owner's list, which
        // HandleDead or OnInfect took it from.
        RecoverFromInfect();
        ShowGrowth();
    }

    public void InvokeDead() => Dead?.Invoke(this, EventArgs.Empty);

    protected virtual void HandleDead(object? sender, DamageableBaseEventArgs e)
    {
        if (Captor.Find(e.Dealer) is { } virusId)
        {
            OnInfect(virusId);
            return;
        }

        StandDown();
        Owner?.ControlledOrgans.RemoveOrgan(this);
        Die();
    }

    /// <summary>
    /// Stops what the organ does for its owner, because it is captured or has fallen with no virus to take it.
    /// </summary>
    protected virtual void StandDown() { }

    protected void CreateDeadEffect(Vector2 offset)
    {
        if (deadEffect)
            Effect.Create(deadEffectId, Transform.Position + offset);
    }

    private void End()
    {
        // Set before the notifications, so a listener that calls Die again is stopped.
        hasDied = true;
        DestroyHandler.Instance.HandleDead(this);
        InvokeDead();
    }

    private void HandleInfectableDestroyed(object? sender, EventArgs e) => Die();
}
