namespace Morrowkettle.Game.Tutorial;

/// <summary>A friendly cell that tags along behind the tutorial's hero, and stops for each shot.</summary>
public sealed class TutorialCell : TutorialShooter
{
    private const float ArrivedWithin = 0.5f;
    private const float Scatter = 4;

    private static readonly Vector2 TeleportOffset = new(0, 6);

    private Body body = null!;
    private Skeleton model = null!;
    private Vector2? destination;

    public TutorialCell() => (AttackSpeed, AttackRange, Damage, ProjectileForce) = (1.5f, 12, 50, 30);

    [Authored] public float Speed { get; private set; } = 5;

    /// <summary>How far the hero may go before the cell comes after it.</summary>
    [Authored] public float FollowDist { get; private set; } = 7;

    public TutorialPlayer? FollowTarget { get; private set; }

    public void TeleportToPlayer()
    {
        Transform.Position = TutorialManager.Instance.Player.Position + TeleportOffset;
        destination = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        body = Require<Body>();
        model = GetComponentInChildren<Skeleton>()!;
        GetComponent<AIPathMovement>()?.Initialize();
        FollowTarget = SceneWorld.Current.Find<TutorialPlayer>();
    }

    protected override void OnUpdate()
    {
        AttackNearest();
        if (!IsAttacking && FollowTarget is not null)
            Follow(FollowTarget.Position);

        var isWalking = !IsAttacking && destination is not null;
        if (isWalking)
            model.Face(destination!.Value - Transform.Position);
        else if (Target is not null)
            model.Face(Aim);
        Animator?.SetSpeed(isWalking ? 1 : 0);
    }

    protected override void OnPhysicsStep() => body.Velocity = !IsAttacking && destination is { } goal
        ? (goal - Transform.Position).Normalized() * Speed
        : Vector2.Zero;

    // A goal is given up when the hero has left it behind, so one that lies in a wall cannot hold the cell for good.
    private void Follow(Vector2 hero)
    {
        if (destination is { } goal && Vector2.Distance(Transform.Position, goal) < ArrivedWithin)
            destination = null;
        else if (Vector2.Distance(destination ?? Transform.Position, hero) > FollowDist)
            destination = hero + Scatter * Chance.Game.InsideUnitCircle();
    }
}
