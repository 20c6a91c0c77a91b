namespace Morrowkettle.Game.Tutorial;

/// <summary>How every tutorial actor chooses its target and paces its attacks.</summary>
public abstract class TutorialAttacker : Component
{
    /// <summary>Attacks a second.</summary>
    [Authored] public float AttackSpeed { get; protected set; } = 2;

    [Authored] public float AttackRange { get; protected set; } = 18;

    [Authored] public float Damage { get; protected set; }

    [Authored] public LayerMask TargetMask { get; private set; }

    public SceneObject? Target { get; protected set; }

    /// <summary>The unit vector to the target, or straight up without one.</summary>
    public Vector2 Aim =>
        Target is null ? Vector2.UnitY : (Target.Transform.Position - Transform.Position).Normalized();

    protected float NextAttackTime { get; set; }

    /// <summary>Keeps the target while it is in the field and in range, and otherwise looks for another.</summary>
    public void UpdateTarget()
    {
        if (Target is not { IsActive: true } || DistanceTo(Target) > AttackRange)
            FindTarget();
    }

    /// <summary>Takes the nearest that is strictly within range; of equals, the first.</summary>
    public void FindTarget()
    {
        Target = null;
        var nearest = AttackRange;
        foreach (var candidate in TutorialDamage.InField)
        {
            var distance = DistanceTo(candidate.SceneObject);
            if (distance < nearest && TargetMask.Contains(candidate.SceneObject.Layer))
                (Target, nearest) = (candidate.SceneObject, distance);
        }
    }

    /// <summary>True when an attack is due, which puts off the next.</summary>
    protected bool TakeTurn()
    {
        if (GameTime.Now <= NextAttackTime)
            return false;

        NextAttackTime = GameTime.Now + 1 / AttackSpeed;
        return true;
    }

    private float DistanceTo(SceneObject other) => Vector2.Distance(other.Transform.Position, Transform.Position);
}
