namespace Morrowkettle.Game.Core;

/// <summary>Keeps a camera without a rig inside an area, whose size and centre the scene gives.</summary>
public sealed class CameraBound : Component
{
    private Camera camera = null!;
    private Rect range;

    /// <summary>Whether the camera is zoomed to the area in every frame.</summary>
    [Authored] public bool ChangeZoom { get; set; }

    /// <summary>The object whose sprite covers the area.</summary>
    [Authored] public Transform Area { get; private set; } = null!;

    [Authored] public float PixelUnits { get; private set; }
    [Authored] public Vector2 Size { get; private set; }
    [Authored] public Vector2 Offset { get; private set; }
    [Authored] public float MinZoom { get; private set; }
    [Authored] public float MaxZoom { get; private set; }

    // The range allowed to the camera's centre.
    public float Left => range.Min.X;
    public float Right => range.Max.X;
    public float Bottom => range.Min.Y;
    public float Top => range.Max.Y;

    public void Refresh()
    {
        if (ChangeZoom)
            Zoom();
        RefreshBounds();
    }

    /// <summary>Zooms out as far as the area still fills the view.</summary>
    public void Zoom()
    {
        MinZoom = 1;
        camera.Size = MaxZoom = MathF.Min(Size.Y / 2, CameraMath.LensForWidth(Size.X, Display.Size));
    }

    public void Zoom(float value) => camera.Size = MathF.Min(MathF.Max(camera.Size + value, MinZoom), MaxZoom);

    public void RefreshBounds() => range = CameraMath.CentreRange(Offset, Size, CameraMath.Extents(camera.Size));

    public void Center() => Transform.Position = Area.Position;

    public void CalculatePixelUnits() => PixelUnits = Sprite.PixelsPerUnit;

    /// <summary>Takes the size and centre from the area's sprite instead of the scene.</summary>
    public void CalculateSize()
    {
        var area = CameraMath.AreaOf(Area);
        (Size, Offset) = (area.Size, area.Center);
    }

    protected override void OnCreate()
    {
        camera = Require<Camera>();
        RefreshBounds();
    }

    protected override void OnUpdate() => Refresh();

    protected override void OnLateUpdate() =>
        Transform.Position = Vector2.Clamp(Transform.Position, range.Min, range.Max);
}
