namespace Morrowkettle.Game.Battle;

/// <summary>
/// Fires one antibody at each kind of antigen in view, stronger for the antigens that the hero has collected.
/// </summary>
public sealed class AntibodyShooter : ProjectileAttack
{
    private const int AntigensPerDamage = 10;

    private AntigenInventory? antigenInventory;

    public AntigenTargetDetector? AntigenTargetDetector => TargetDetector as AntigenTargetDetector;

    public void SetAntigenInventory(AntigenInventory? inventory) => antigenInventory = inventory;

    /// <summary>On either side it sees and hits antigens only.</summary>
    public override void SetTargetMask(int layer) => base.SetTargetMask(EngineHelper.Layer.Antigen);

    public override void Reset()
    {
        antigenInventory = null;
        base.Reset();
    }

    protected override IEnumerator<Wait> Shoot(Vector2 aim)
    {
        if (AntigenTargetDetector is null)
            yield break;

        var point = GetAttackPoint(0);
        foreach (var (antigen, targets) in AntigenTargetDetector.GetAntigenTargets())
        {
            if (targets.Count == 0)
                continue;

            var force = (targets[0].Transform.Position - point).Normalized() * ProjectileForce;
            if (Projectile.Fire(point, force, this) is not AntibodyProjectile antibody)
                continue;

            antibody.SetTargetAntigen(antigen);
            antibody.AddDamage((antigenInventory?.GetAntigenAmount(antigen) ?? 0) / AntigensPerDamage);
        }
    }
}
