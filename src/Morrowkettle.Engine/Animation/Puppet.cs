namespace Morrowkettle.Engine.Animation;

/// <summary>A plain object that clips move, and whose renderers they tint.</summary>
internal sealed class Puppet(int target, Transform transform)
{
    private readonly List<Renderer> renderers = transform.SceneObject.GetComponentsInChildren<Renderer>(true);
    private Pose shown = Pose.Rest;
    private Vector2 restScale;

    public int Target => target;

    /// <summary>Applies only the change since the last pose, so the game stays free to place the object.</summary>
    public void Show(in Pose pose)
    {
        transform.LocalPosition += pose.Offset - shown.Offset;
        transform.LocalRotation += pose.Rotation - shown.Rotation;
        if (shown.Scale == Vector2.One || transform.LocalScale != restScale * shown.Scale)
            restScale = transform.LocalScale;
        transform.LocalScale = restScale * pose.Scale;
        if (pose.Tint != shown.Tint)
        {
            foreach (var renderer in renderers)
                renderer.AnimatedTint = pose.Color;
        }

        shown = pose;
    }
}
