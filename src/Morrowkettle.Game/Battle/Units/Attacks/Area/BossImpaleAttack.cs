namespace Morrowkettle.Game.Battle;

/// <summary>
/// Raises groups of tentacles, laid out along the line to the target. They sink when the attack ends, so its two waits
/// must cover their delays.
/// </summary>
public sealed class BossImpaleAttack : AttackBase
{
    [Authored] private Transform impaleContainer = null!;

    private List<Impales> impales = [];

    public override void Initialize()
    {
        base.Initialize();
        impales = impaleContainer.SceneObject.GetComponentsInChildren<Impales>(includeInactive: true);
    }

    protected override IEnumerator<Wait> DoAttack()
    {
        if (Target is not null)
            impaleContainer.Rotation = (Target.Transform.Position - Transform.Position).Angle();
        foreach (var group in impales)
            group.StartImpales();
        yield return Wait.Seconds(AnimStartTime);
        PlayAttackAnim();
        yield return Wait.Seconds(AnimFinishTime);
    }

    protected override void OnAttackFinished()
    {
        foreach (var group in impales)
            group.StopImpales();
    }

    protected override void HandleAttackDamageChanged(object? sender, EventArgs args)
    {
        foreach (var group in impales)
        {
            foreach (var impale in group.Ips)
                impale.Damage = Damage;
        }
    }
}
