namespace Morrowkettle.Game.Core;

/// <summary>Lets two colliders pass through each other.</summary>
public sealed class BlockCollision : Component
{
    [Authored] private Collider col0 = null!;
    [Authored] private Collider col1 = null!;

    protected override void OnEnable() => col0.Ignore(col1);
}
