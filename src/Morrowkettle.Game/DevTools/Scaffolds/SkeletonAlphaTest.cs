/*
 * Writes A to the skeleton in every update, so changes show while running; without a skeleton
 * nothing happens.
 */
namespace Morrowkettle.Game.DevTools;

/// <summary>Holds a model at one opacity.</summary>
public sealed class SkeletonAlphaTest : Component
{
    private Skeleton? skeleton;

    [Authored] public float A { get; set; }

    protected override void OnCreate() => skeleton = GetComponentInChildren<Skeleton>();

    protected override void OnUpdate() => skeleton?.Alpha = A;
}
