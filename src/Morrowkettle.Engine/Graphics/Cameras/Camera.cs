namespace Morrowkettle.Engine.Graphics;

/// <summary>Shows the world round its position. Of several, the one enabled last is used.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a sprite's pixel is a canvas pixel.</summary>
    public const float NaturalSize = Display.Height / Sprite.PixelsPerUnit / 2;

    public static Camera? Main => RenderSystem.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half the view's height in world units.</summary>
    [Authored] public float Size { get; set; } = NaturalSize;

    [Authored] public Color Background { get; set; } = Color.Black;

    /// <summary>Moves the picture without moving the camera.</summary>
    public Vector2 Shake { get; set; }

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Transform.Position, Display.Size * (2 * Size / Display.Height));

    internal Matrix3x2 WorldToCanvas => Projection(Transform.Position + Transform.TotalDrawOffset + Shake, Size);

    /// <summary>To canvas pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Display.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Display.Size);

    /// <summary>To (0, 0) at the bottom left of the view and (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    internal static Matrix3x2 Projection(Vector2 centre, float size) =>
        Matrix3x2.CreateTranslation(-centre) * Geometry.Compose(Display.Size / 2, 0, new(Display.Height / (2 * size)));

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
