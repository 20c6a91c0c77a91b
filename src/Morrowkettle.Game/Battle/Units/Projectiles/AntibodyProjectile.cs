/*
 * Narrows the base projectile's targets to colliders with one antigen's tag, which
 * SetTargetAntigen must supply before a hit can count.
 */
using AntigenType = Serializable.AntigenType;

namespace Morrowkettle.Game.Battle;

/// <summary>Passes through everything but walls and the one antigen it was made for.</summary>
public sealed class AntibodyProjectile : Projectile
{
    private string? targetTag;

    public AntigenType TargetAntigen { get; private set; }

    public void SetTargetAntigen(AntigenType antigen)
    {
        TargetAntigen = antigen;
        targetTag = EngineHelper.Tag.Of(antigen);
    }

    public override void Reset()
    {
        // A pooled projectile must not carry the former antigen's tag into its next flight.
        targetTag = null;
        base.Reset();
    }

    protected override bool IsTarget(Collider other) => base.IsTarget(other) && other.SceneObject.Tag == targetTag;

    /// <summary>
    /// Leaves out the ProjectileOnly layer, which stops a base projectile.
    /// </summary>
    protected override bool IsObstacle(int layer) => layer == EngineHelper.Layer.Environment;
}
