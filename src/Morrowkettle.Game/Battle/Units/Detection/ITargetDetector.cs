namespace Morrowkettle.Game.Battle;

/// <summary>Finds what a unit can attack.</summary>
public interface ITargetDetector
{
    float Radius { get; set; }

    LayerMask TargetMask { get; set; }

    void Initialize();

    void Reset();

    void Enable();

    void Disable();

    /// <summary>
    /// The best target of the last scan. The answer is kept until the next scan, or until it is gone.
    /// </summary>
    IDamageable? GetNearestTarget();

    /// <summary>The target of the last scan that is nearest to the point.</summary>
    IDamageable? GetNearestTarget(Vector2 point);

    /// <summary>
    /// Searches once within <paramref name="r"/> of the detector for the target nearest to the point. Finds nothing
    /// within one interval of the last scan or search.
    /// </summary>
    IDamageable? DetectAndGetNearest(float r, Vector2 point);
}
