namespace Morrowkettle.Game.Battle;

/// <summary>Takes a share off every hit while the unit's health is low.</summary>
public sealed class WallEffect() : DefenseEffect(DefenseEffectType.Wall)
{
    [Authored] private float leftHealthPct = 0.3f;
    [Authored] private float damagePct = 0.5f;

    /// <summary>A child that is shown only while the wall is up.</summary>
    [Authored] private SceneObject? visual = null;

    private IDamageable? owner;

    public override void OnAdded(IDamageable damageable) => owner = damageable;

    public override void ProcessEffect(IDamageable damageable, IDamageDealer? dealer)
    {
        if (Protects(damageable))
            damageable.DamageToTake -= damageable.DamageToTake * damagePct;
    }

    protected override void OnUpdate()
    {
        var isUp = owner is { IsDead: false } && Protects(owner);
        if (visual is not null && visual.ActiveSelf != isUp)
            visual.SetActive(isUp);
    }

    private bool Protects(IDamageable damageable) => damageable.Health / damageable.HealthMax < leftHealthPct;
}
