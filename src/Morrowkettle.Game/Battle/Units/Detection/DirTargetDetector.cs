namespace Morrowkettle.Game.Battle;

/// <summary>The hero's aim: chooses the target closest to the direction in which the stick was last pushed.</summary>
public sealed class DirTargetDetector() : TargetScanner(defaultMax: 10)
{
    private PlayerController? playerController;

    public List<IDamageable> GetTargets() => TargetList;

    protected override void OnCreate() => playerController = GetComponentInParent<PlayerController>();

    protected override float Rank(IDamageable target)
    {
        var direction = playerController?.Input.Direction ?? Vector2.Zero;
        var line = target.Transform.Position - Transform.Position;
        return direction.Length() * line.Length() < 1e-15f ? 0 : direction.AngleTo(line);
    }
}
