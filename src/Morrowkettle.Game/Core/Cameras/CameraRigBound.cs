namespace Morrowkettle.Game.Core;

/// <summary>
/// Keeps the rig's view inside the field. It reads the lens once, when created, so in a scene it comes after the
/// <see cref="CameraRigHelper"/> that fits the lens.
/// </summary>
public sealed class CameraRigBound : Component, ICameraConfiner
{
    [Authored] private bool lockedX;
    [Authored] private bool lockedY;

    private Rect covered;
    private Vector2 extents;
    private Rect range;

    /// <summary>The object whose sprite covers the field.</summary>
    [Authored] public Transform Area { get; private set; } = null!;

    // The range allowed to the camera's centre.
    public float Left => range.Min.X;
    public float Right => range.Max.X;
    public float Bottom => range.Min.Y;
    public float Top => range.Max.Y;

    /// <summary>A locked axis is pinned to 0, not to where the camera is.</summary>
    public void LockX(bool locked) => lockedX = locked;

    /// <inheritdoc cref="LockX"/>
    public void LockY(bool locked) => lockedY = locked;

    public void RefreshBounds() => range = CameraMath.CentreRange(covered.Center, covered.Size, extents);

    public Vector2 Confine(Vector2 position) => new(
        lockedX ? 0 : Math.Clamp(position.X, Left, Right),
        lockedY ? 0 : Math.Clamp(position.Y, Bottom, Top));

    protected override void OnCreate()
    {
        covered = CameraMath.AreaOf(Area);
        extents = CameraMath.Extents(Require<CameraRig>().LensSize);
        RefreshBounds();
    }
}
