namespace Morrowkettle.Game.Tutorial;

/// <summary>
/// The tutorial's hero: it walks while it is steered, and shoots while it stands. It is a <see cref="Player"/> only
/// for the camera and the purse's view, and runs none of a battle hero's set-up.
/// </summary>
public sealed class TutorialPlayer : Player
{
    private const int StartVitamins = 100;
    private const int MaxVitamins = 500;

    [Authored] private Joystick? stick = null;

    private Body body = null!;
    private Skeleton model = null!;
    private TutorialShooter shooter = null!;
    private Vector2 velocity;

    [Authored] public float Speed { get; private set; } = 12;

    [Authored] public SceneObject TargetIndicator { get; private set; } = null!;

    public SceneObject? Target => shooter.Target;

    /// <summary>A negative amount is spent.</summary>
    public override void AcquireVitamin(int amount) => Vitamin.AddAmount(amount);

    protected override void OnCreate()
    {
        body = Require<Body>();
        shooter = Require<TutorialShooter>();
        model = GetComponentInChildren<Skeleton>()!;
        TargetIndicator.Transform.SetParent(Transform.Parent);

        // Never switched on: an item that runs is a pick-up, and would want a body.
        var purse = new SceneObject(nameof(Vitamin), TutorialManager.Instance.Transform);
        purse.SetActive(false);
        Vitamin = purse.AddComponent<Vitamin>();
        Vitamin.SetAmount(StartVitamins);
        Vitamin.SetMaxAmount(MaxVitamins);
    }

    protected override void OnEnable() { }

    protected override void OnDisable() { }

    protected override void OnStart()
    {
        InputManager.Instance.Joystick = stick;
        TutorialManager.Instance.BattleUI.VitaminStatus?.SetPlayer(this);
    }

    protected override void OnUpdate()
    {
        if (stick is null)
            return;

        velocity = InputManager.Instance.InputStr.Direction.Normalized() * Speed;
        if (velocity != Vector2.Zero)
        {
            model.Face(velocity);
        }
        else if (Target is not null)
        {
            model.Face(shooter.Aim);
            shooter.Attack();
        }

        shooter.UpdateTarget();
        TargetIndicator.SetActive(Target is not null);
        if (Target is not null)
            TargetIndicator.Transform.Position = Target.Transform.Position;
        Animator?.SetSpeed(velocity.Length());
    }

    protected override void OnPhysicsStep() => body.Velocity = velocity;
}
