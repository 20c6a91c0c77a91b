namespace Morrowkettle.Game.Battle;

/// <summary>The hero's brain: it walks while the stick is pushed, and attacks while the stick is at rest.</summary>
public sealed class PlayerController : Component, ICharacterController
{
    private Player player = null!;

    /// <summary>The last input that was not zero, along which the hero aims.</summary>
    public InputStr Input { get; private set; }

    public void Initialize() { }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public void Reset() => Enabled = true;

    protected override void OnCreate() => player = Require<Player>();

    protected override void OnUpdate()
    {
        var attack = player.Attackable;
        attack.ChangeTarget(attack.TargetDetector?.GetNearestTarget());

        var input = InputManager.Instance?.InputStr ?? default;
        if (input.Horizontal != 0 || input.Vertical != 0)
        {
            Input = input;
            player.Movable.Move(new Vector2(input.Horizontal, input.Vertical));
            return;
        }

        player.Movable.Stop();
        if (attack.Target is not null)
            attack.Attack();
    }
}
