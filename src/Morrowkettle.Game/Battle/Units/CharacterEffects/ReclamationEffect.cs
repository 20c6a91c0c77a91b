namespace Morrowkettle.Game.Battle;

/// <summary>Heals a share of a unit's maximum health in equal steps, the first of them at once.</summary>
public sealed class ReclamationEffect : CharacterEffect
{
    [Authored] public float Duration { get; private set; } = 5;

    [Authored] public float Interval { get; private set; } = 1;

    [Authored] public float HealAmountPct { get; private set; } = 0.1f;

    public override void ProcessEffect(Character character, Action? callback)
    {
        if (character.HasDied)
            return;

        var status = new Status(ShowOn(character));
        MortalRoutine.Start(character, Heal(character.Damageable), () => status.Effect?.Destroy(), callback);
    }

    private IEnumerator<Wait> Heal(DamageableBase damageable)
    {
        var ticks = Math.Max(1, (int)(Duration / Interval));
        var amount = damageable.HealthMax * HealAmountPct / ticks;
        for (var tick = 0; tick < ticks; tick++)
        {
            if (tick > 0)
                yield return Wait.Seconds(Interval);
            damageable.Heal(amount);
        }
    }

    /// <summary>What one run has put on its unit.</summary>
    private readonly record struct Status(Effect? Effect);
}
