namespace Morrowkettle.Game.Battle;

/// <summary>The ring that sits on the hero's target; without one it stays where it is.</summary>
public sealed class TargetIndicator : Indicator
{
    private Transform? target;

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        OnLateUpdate();
    }

    public override void Reset() => target = null;

    protected override void OnLateUpdate()
    {
        if (target is not { SceneObject.IsDestroyed: false })
            return;

        Transform.Position = target.Position;
        Transform.DrawOffset = target.TotalDrawOffset;
    }
}
