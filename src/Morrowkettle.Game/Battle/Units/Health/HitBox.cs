namespace Morrowkettle.Game.Battle;

/// <summary>Leads from a collider that attacks can find to the health behind it.</summary>
public sealed class HitBox : Component, IReset
{
    /// <summary>Only a <see cref="DamageableBase"/> is kept.</summary>
    public IDamageable? Damageable { get; set => field = value as DamageableBase; }

    public static bool IsCellHitBox(int layer) => layer == EngineHelper.Layer.CellHitBox;

    public static bool IsEnemyHitBox(int layer) => layer == EngineHelper.Layer.EnemyHitBox;

    public void SetDamageable(IDamageable? damageable) => Damageable = damageable;

    public void Reset() => Damageable = null;
}
