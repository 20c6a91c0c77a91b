namespace Morrowkettle.Engine.Animation;

/// <summary>One joint of a skeleton, as it is posed at this moment whether or not anything is drawn.</summary>
public sealed class Bone
{
    private readonly Skeleton skeleton;

    internal Bone(Skeleton skeleton, Rig.Part part, Bone? parent)
    {
        this.skeleton = skeleton;
        Part = part;
        Parent = parent;
    }

    public string Name => Part.Name;

    public Bone? Parent { get; }

    public Vector2 WorldPosition => Vector2.Transform(Part.Pivot, ToWorld);

    /// <summary>Where the bone's right points, in degrees.</summary>
    public float WorldRotation => Vector2.TransformNormal(Vector2.UnitX, ToWorld).Angle();

    /// <summary>Degrees against its parent that replace what clips say, until set to null.</summary>
    public float? RotationOverride
    {
        get;
        set
        {
            field = value;
            skeleton.InvalidatePose();
        }
    }

    internal Rig.Part Part { get; }

    /// <summary>The index of this bone among its animator's targets, or -1.</summary>
    internal int Target { get; set; } = -1;

    /// <summary>From where the rig's pixels are at rest to where they are now.</summary>
    internal Matrix3x2 Matrix { get; private set; }

    internal Color Tint { get; private set; }

    private Matrix3x2 ToWorld
    {
        get
        {
            skeleton.UpdatePose();
            return Matrix * Skeleton.FromPixels * skeleton.Transform.Matrix;
        }
    }

    internal void Take(in Pose pose, float rigHeight)
    {
        var local = Geometry.Compose(Vector2.Zero, RotationOverride ?? pose.Rotation, pose.Scale);
        local.Translation = Part.Pivot + pose.Offset * rigHeight - Vector2.TransformNormal(Part.Pivot, local);
        Matrix = Parent is null ? local : local * Parent.Matrix;
        Tint = Parent is null ? pose.Color : pose.Color * Parent.Tint;
    }
}
