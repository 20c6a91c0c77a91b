/*
 * Alternates between shifting position and attacking the local player. Enter stops the current
 * movement and sets the target; Update lets the repositioner act first and attacks while it is not
 * moving. CanExit holds once neither is under way, and Exit schedules the next attack.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Makes one attack on the hero.</summary>
public sealed class BossAttackState(BossTumor owner) : StateBase<BossTumor>(owner)
{
    private Repositioner repositioning;

    public float NextAttackTime { get; private set; }

    private BossAttackStateSo Settings => (BossAttackStateSo)StateSo;

    public override void Enter()
    {
        repositioning.LastRepositioningTime = GameTime.Now;
        Owner.Movable.ClearDestination();
        Owner.Attackable.ChangeTarget(GameManager.Instance?.LocalPlayer?.Damageable);
    }

    public override void Update()
    {
        repositioning.ProcessRepositioning(Settings, Owner.Attackable, Owner.Movable);
        if (!repositioning.IsMoving)
            Owner.Attackable.Attack();
    }

    public override void Exit()
    {
        // This object is entered again later, and a leftover move would hold back its attacks.
        repositioning.IsMoving = false;
        UpdateNextAttackTime();
    }

    public void UpdateNextAttackTime() => NextAttackTime = GameTime.Now + Settings.GetAttackInterval();

    public bool IsTimeToAttack() => GameTime.Now > NextAttackTime;

    public bool CanExit() => !repositioning.IsMoving && !Owner.Attackable.IsAttacking;
}
