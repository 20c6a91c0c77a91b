namespace Morrowkettle.Game.DevTools;

/// <summary>Aims a bone at a target, and draws a line from there to the attack point. Space attacks.</summary>
public sealed class SkeletonRotationTest : Component
{
    /// <summary>Degrees added to the aim, for a bone that is not drawn pointing right.</summary>
    [Authored] private float rotOffset = 290;

    [Authored] private string boneName = null!;
    [Authored] private Transform? targetTr = null;

    private Animator? animator;
    private Bone? bone;
    private Bone? attackPoint;

    private DebugLine Line => field ??= new DebugLine(Transform);

    protected override void OnCreate() => animator = GetComponentInChildren<Animator>();

    protected override void OnStart()
    {
        var skeleton = GetComponentInChildren<Skeleton>();
        bone = skeleton?.FindBone(boneName);
        attackPoint = skeleton?.FindBone("ap");
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space))
            animator?.SetTrigger("Attack");
    }

    protected override void OnLateUpdate()
    {
        if (targetTr is null)
            return;

        if (bone is not null)
        {
            var aim = (targetTr.Position - bone.WorldPosition).Rotated(rotOffset);
            bone.RotationOverride = Transform.ToLocal(Transform.Position + aim).Angle();
        }

        if (attackPoint is not null)
            Line.Draw(targetTr.Position, attackPoint.WorldPosition);
    }
}
