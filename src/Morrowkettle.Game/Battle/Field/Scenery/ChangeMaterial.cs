namespace Morrowkettle.Game.Battle;

/// <summary>
/// Draws the skeleton on its object with one material in place of another, for a second look without new art.
/// </summary>
public sealed class ChangeMaterial : Component
{
    [Authored] private Material oldMat = null!;
    [Authored] private Material materialToSwap = null!;

    public void Change() => Require<Skeleton>().SetMaterialOverride(oldMat, materialToSwap);

    protected override void OnCreate() => Change();
}
