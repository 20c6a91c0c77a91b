namespace Morrowkettle.Game.Battle;

/// <summary>
/// Those lately hurt by one kind of hazard, so that standing in several patches hurts no more than standing in one.
/// </summary>
internal sealed class HazardVictims
{
    private const float DamageIntervalForSameTarget = 0.5f;

    private readonly List<(float LastTimeToDamage, IDamageable Damageable)> targets = [];

    public void Clear() => targets.Clear();

    /// <summary>Takes a share of the victim's maximum health, unless it was hurt just now.</summary>
    public void Hurt(HitBox? hitBox, float damagePct)
    {
        if (hitBox?.Damageable is not { } victim)
            return;

        targets.RemoveAll(static target => GameTime.Now - target.LastTimeToDamage > DamageIntervalForSameTarget);
        foreach (var target in targets)
        {
            if (target.Damageable == victim)
                return;
        }

        targets.Add((GameTime.Now, victim));
        victim.TakeDamage(victim.HealthMax * damagePct);
    }
}
