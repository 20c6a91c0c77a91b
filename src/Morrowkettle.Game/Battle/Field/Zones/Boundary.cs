namespace Morrowkettle.Game.Battle;

/// <summary>One edge of the field. It is told of the hero when the battle starts.</summary>
public sealed class Boundary : Component
{
    [Authored] public bool UnlockCameraBound { get; private set; } = true;

    public Player? TargetPlayer { get; private set; }

    public void SetTargetPlayer(Player? player) => TargetPlayer = player;
}
