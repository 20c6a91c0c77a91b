namespace Morrowkettle.Game.Battle;

/// <summary>Now and then, between attacks, walks an attacker to another spot within range of its target.</summary>
internal struct Repositioner
{
    public float LastRepositioningTime { get; set; }

    public float NextRepositioningInterval { get; set; }

    public bool IsMoving { get; set; }

    /// <summary>True in the frame in which a move ends.</summary>
    public bool ProcessRepositioning(RepositioningStateSo settings, AttackBase attack, MovementBase movement)
    {
        if (!settings.Repositioning || attack.IsAttacking)
            return false;

        if (!IsMoving)
        {
            IsMoving = GameTime.Now - LastRepositioningTime > NextRepositioningInterval
                && attack.Target is not null && movement.CanSetDestination();
            if (IsMoving)
                movement.SetDestination(FindDest(attack));
            return false;
        }

        if (!movement.IsReachedDestination)
            return false;

        IsMoving = false;
        LastRepositioningTime = GameTime.Now;
        NextRepositioningInterval = settings.GetRepositioningInterval();
        return true;
    }

    private static Vector2 FindDest(AttackBase attack) =>
        attack.Target!.Transform.Position + Chance.Game.InsideUnitBall() * attack.AttackRange.Value;
}
