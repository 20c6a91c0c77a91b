namespace Morrowkettle.Game.DevTools;

/// <summary>Draws a line to a bone or, when the rig has none of that name, between its two attack points.</summary>
public sealed class BoneTest : Component
{
    [Authored] private string boneName = "ap";

    private Skeleton? skeleton;
    private Bone? bone;

    private DebugLine Line => field ??= new DebugLine(Transform);

    protected override void OnCreate()
    {
        skeleton = GetComponentInChildren<Skeleton>();
        bone = skeleton?.FindBone(boneName);
    }

    protected override void OnUpdate()
    {
        if (bone is not null)
            Line.Draw(Transform.Position, bone.WorldPosition);
        else if (skeleton?.FindBone("ap1") is { } first && skeleton.FindBone("ap2") is { } second)
            Line.Draw(first.WorldPosition, second.WorldPosition);
    }
}
