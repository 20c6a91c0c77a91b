/*
 * Runs an endless cycle of pause, warning and flare, and takes a share of maximum health from
 * targets that enter the collider while it is hot. The cycle starts when the component is enabled
 * and stops when it is disabled; a preset restarts it with its own timing. Hits go through one
 * victim list that all magma shares.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Ground that flares up in a steady rhythm and hurts whatever it catches.</summary>
public sealed class Magma : Obstacle, ITriggerEnterListener
{
    private const float WarningSeconds = 0.6f;

    /// <summary>
    /// Static, so two patches that flare together hurt a unit only once within the list's half
    /// second.
    /// </summary>
    private static readonly HazardVictims Victims = new();

    [Authored] private float damagePct = 0.1f;
    [Authored] private float startDelay = 2;
    [Authored] private float interval = 1.5f;
    [Authored] private float magmaTime = 0.5f;
    [Authored] private SceneObject effectGo = null!;
    [Authored] private LayerMask targetMask = LayerMask.None;

    /// <summary>Shown from a moment before each flare until its end.</summary>
    [Authored] private SceneObject? warningGo = null;

    private Collider collider = null!;
    private MagmaPreset? rhythm;
    private Routine fire;

    public FireData? FireData => Data as FireData;

    public static void Clear() => Victims.Clear();

    public void ProcessDamage(HitBox? hitBox) => Victims.Hurt(hitBox, damagePct);

    public void StartMagma()
    {
        if (!fire.IsRunning)
            fire = StartRoutine(Burn());
    }

    public void StopMagma()
    {
        fire.Stop();
        // The routine may be cut off in mid-flare, which would otherwise leave the collider and
        // the effect on.
        SetHot(false);
    }

    public override void UpdateByPreset(ObstaclePreset preset)
    {
        // Only the cycle restarts: switching the component off would also cancel the preset's timer.
        base.UpdateByPreset(preset);
        // Another kind of preset gives null here, and the authored fields then set the timing.
        rhythm = preset as MagmaPreset;
        // Needed first, because StartMagma does nothing while a cycle is running.
        StopMagma();
        StartMagma();
    }

    public override void Reset()
    {
        rhythm = null;
        base.Reset();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (targetMask.Contains(other.SceneObject.Layer))
            ProcessDamage(other.GetComponent<HitBox>());
    }

    protected override void FindComponents() => collider = Require<Collider>();

    protected override void Initialize()
    {
        damagePct = FireData!.GetStats(1)!.DamagePct;
        SetHot(false);
    }

    protected override void OnEnable() => StartMagma();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopMagma();
    }

    private void SetHot(bool hot)
    {
        collider.Enabled = hot;
        effectGo.SetActive(hot);
        warningGo?.SetActive(hot);
    }

    private IEnumerator<Wait> Burn()
    {
        // With the defaults, the first flare comes after 2 s (1.4 quiet, 0.6 warned) and lasts 0.5
        // s; the next begins 1.5 s after it ends. A pause of 0.6 s or less is all warning.
        for (var pause = rhythm?.StartDelay ?? startDelay; ; pause = rhythm?.Interval ?? interval)
        {
            if (pause > WarningSeconds)
                yield return Wait.Seconds(pause - WarningSeconds);
            warningGo?.SetActive(true);
            yield return Wait.Seconds(MathF.Min(pause, WarningSeconds));
            SetHot(true);
            yield return Wait.Seconds(magmaTime);
            SetHot(false);
        }
    }
}
