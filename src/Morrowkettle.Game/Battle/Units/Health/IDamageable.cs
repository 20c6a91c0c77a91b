namespace Morrowkettle.Game.Battle;

/// <summary>Anything that can be hurt.</summary>
public interface IDamageable
{
    /// <summary>It can no longer be targeted: it died, vanished or was captured.</summary>
    event EventHandler? Disabled;

    Transform Transform { get; }

    SceneObject SceneObject { get; }

    bool IsDead { get; }

    Team? Team { get; }

    HitBox? HitBox { get; }

    float Health { get; }

    float HealthMax { get; }

    /// <summary>The hit being taken, which defence effects may lower.</summary>
    float DamageToTake { get; set; }

    /// <summary>Whether a head shot can kill it.</summary>
    bool HasHead { get; }

    void TakeDamage(float amount, IDamageDealer? dealer = null, bool isCritical = false);

    void Heal(float amount);
}
