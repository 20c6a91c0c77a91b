/*
 * Keeps the unit's visible side in step with its life. FindLooks gathers the parts at creation,
 * InitializeLooks records the model's scale at each spawn, and ResetLooks cleans up when the unit
 * is reset. In between, OnUpdate turns the model towards its movement, and Show and Hide switch
 * model, shadow and bars together, which CreateSpawnEffect uses to delay the unit's appearance.
 */
namespace Morrowkettle.Game.Battle;

// What is seen of a unit: its model, shadow, bars and effects.
public partial class Character
{
    private const float SpawnEffectSeconds = 0.8f;

    [Authored] private bool deadEffect = false;
    [Authored] private int deadEffectId = 0;
    [Authored] private Vector2 deadEffectOffset = Vector2.UnitY;

    private Vector2 restScale = Vector2.One;

    [Authored] public int SpawnEffectId { get; private set; }

    [Authored] public SceneObject? ShadowGo { get; private set; }

    [Authored] public Animator? Animator { get; private set; }

    /// <summary>Where status effects sit.</summary>
    public Transform EffectContainer => damageable?.EffectContainer ?? Transform;

    /// <summary>The model. Its parent is what <see cref="Hide"/> switches off.</summary>
    public Skeleton? GfxMesh { get; private set; }

    public BattleLevelBar? LevelBar { get; private set; }

    public BattleLevelUI LevelUI { get; private set; } = null!;

    public virtual void Show()
    {
        SetModelShown(true);
        if (damageable is { IsActiveAndEnabled: true })
            damageable.HealthBar.Show();
        // At the top level the bar stays hidden, as HandleSynthLevelChanged left it.
        if (!SynthesisLevel.IsLevelMax)
            LevelBar?.Show();
        LevelUI.Show();
    }

    public virtual void Hide()
    {
        SetModelShown(false);
        damageable?.HealthBar.Hide();
        LevelBar?.Hide();
        LevelUI.Hide();
    }

    /// <summary>
    /// Facing left mirrors X only: a rest scale of (2, 1) becomes (-2, 1).
    /// </summary>
    public void LookAt(bool right) =>
        GfxMesh?.Transform.LocalScale = right ? restScale : restScale with { X = -restScale.X };

    /// <summary>Holds the unit still and unseen while its spawn effect plays.</summary>
    public virtual void CreateSpawnEffect()
    {
        movable?.Disable();
        Hide();
        Effect.Create(SpawnEffectId, Position, Transform);
        StartRoutine(EngineHelper.WaitForSeconds(SpawnEffectSeconds, FinishSpawnEffect));
    }

    protected virtual void FinishSpawnEffect()
    {
        // The unit may have been killed during the 0.8 seconds; going on would show the corpse and
        // let it move.
        if (HasDied)
            return;

        Show();
        movable?.Enable();
    }

    protected override void OnUpdate()
    {
        if (movable is null || damageable is { IsDead: true } || Attackable.IsAttacking)
            return;

        var velocity = movable.Velocity;
        // Standing still keeps the last facing; moving straight up or down has X = 0 and turns the
        // unit left.
        if (velocity != Vector2.Zero)
            LookAt(velocity.X > 0);
    }

    /// <summary>
    /// The model stays shown, so that the animation can be seen after BeginDeath has switched the
    /// unit off.
    /// </summary>
    protected void PlayDeath()
    {
        LevelUI.Hide();
        LevelBar?.Hide();
        Animator?.SetTrigger("Dead");
    }

    protected void CreateDeadEffect()
    {
        if (deadEffect)
            Effect.Create(deadEffectId, Position + deadEffectOffset);
    }

    /// <summary>Undoes whatever a death, a teleport or a spawn effect that was cut short left behind.</summary>
    protected void ResetLooks()
    {
        // Counting down keeps the indices still to be visited valid when a child goes.
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            if (Transform.GetChild(i).SceneObject.GetComponent<Effect>() is { Data: not null } worn)
                worn.Destroy();
        }

        LevelBar?.Reset();
        LevelUI.Reset();
        SetModelShown(true);
        LookAt(right: true);
    }

    private void FindLooks()
    {
        // An authored animator wins over one found among the children.
        Animator ??= GetComponentInChildren<Animator>();
        GfxMesh = GetComponentInChildren<Skeleton>();
        LevelBar = GetComponentInChildren<BattleLevelBar>(includeInactive: true);
        LevelUI = GetComponentInChildren<BattleLevelUI>(includeInactive: true)
            ?? throw new InvalidOperationException($"{SceneObject} has no level pips.");
    }

    private void InitializeLooks()
    {
        if (GfxMesh is null)
            return;

        // This runs at every spawn, so the sign is dropped: a model left facing left at (-2, 1)
        // still gives (2, 1).
        restScale = Vector2.Abs(GfxMesh.Transform.LocalScale);

        // A sprite named Temp stands in for a model that has not been drawn yet.
        if (GfxMesh.Transform.Find("Temp")?.SceneObject.GetComponent<SpriteRenderer>() is { Sprite: not null })
            GfxMesh.Enabled = false;
    }

    private void SetModelShown(bool shown)
    {
        GfxMesh?.Transform.Parent?.SceneObject.SetActive(shown);
        ShadowGo?.SetActive(shown);
    }
}
