namespace Morrowkettle.Game.Battle;

/// <summary>
/// Marks on the ground where its unit's attack is about to land, from the start of the attack until the blow. It only
/// shows: its measures must be authored to match the attack's.
/// </summary>
public sealed class AttackWarning : Component
{
    [Authored] private SceneObject mark = null!;

    /// <summary>From the start of the attack to the blow.</summary>
    [Authored] private float seconds = 0.5f;

    /// <summary>From this object towards the target.</summary>
    [Authored] private float distance = 0;

    /// <summary>Turns the mark's right towards the target.</summary>
    [Authored] private bool aims = false;

    /// <summary>Plays on the mark when the blow lands.</summary>
    [Authored] private int impactEffectId = 0;

    /// <summary>Gives a wind-up to an attack that has no animation of its own.</summary>
    [Authored] private bool playsAttackAnim = false;

    private AttackBase attack = null!;
    private Routine showing;

    protected override void OnCreate() => attack = GetComponentInParent<AttackBase>() ?? Require<AttackBase>();

    protected override void OnEnable()
    {
        attack.Attacked += HandleAttacked;
        attack.Disabled += HandleAttackDisabled;
    }

    protected override void OnDisable()
    {
        attack.Attacked -= HandleAttacked;
        attack.Disabled -= HandleAttackDisabled;
        Withdraw();
    }

    private void HandleAttacked(object? sender, EventArgs args)
    {
        if (attack.Target is not { } target)
            return;

        var direction = (target.Transform.Position - Transform.Position).Normalized();
        mark.Transform.Rotation = aims ? direction.Angle() : 0;
        showing.Stop();
        showing = StartRoutine(Show(Transform.Position + direction * distance));
        if (playsAttackAnim)
            attack.PlayAttackAnim();
    }

    private IEnumerator<Wait> Show(Vector2 spot)
    {
        mark.SetActive(true);
        for (var left = seconds; left > 0; left -= GameTime.Delta)
        {
            // The unit may be jostled, but the blow stays where it was aimed.
            mark.Transform.Position = spot;
            yield return Wait.Frame;
        }

        mark.SetActive(false);
        Effect.Create(impactEffectId, spot);
    }

    private void HandleAttackDisabled(object? sender, EventArgs args) => Withdraw();

    private void Withdraw()
    {
        showing.Stop();
        mark.SetActive(false);
    }
}
