namespace Morrowkettle.Game.Battle;

/// <summary>Chooses the target nearest to the unit.</summary>
public class TargetDetector() : TargetScanner(defaultMax: 8)
{
    protected override float Rank(IDamageable target) => SquaredDistance(target, Transform.Position);
}
