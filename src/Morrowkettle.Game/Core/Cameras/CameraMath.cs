namespace Morrowkettle.Game.Core;

/// <summary>
/// The fitting and confining that the rig and plain cameras share. A lens size is half the view's height.
/// </summary>
internal static class CameraMath
{
    /// <summary>The lens size at which a screen shows that many world units across.</summary>
    public static float LensForWidth(float widthUnits, Vector2 screen) => widthUnits * screen.Y / screen.X / 2;

    /// <summary>The smallest lens size at which a screen shows at least that many world units both ways.</summary>
    public static float LensToFit(float widthUnits, float heightUnits, Vector2 screen) =>
        MathF.Max(LensForWidth(widthUnits, screen), heightUnits / 2);

    /// <summary>Half the view's width and height.</summary>
    public static Vector2 Extents(float lensSize) => new(lensSize * Display.Width / Display.Height, lensSize);

    /// <summary>The part of the world that an unrotated object's sprite covers.</summary>
    public static Rect AreaOf(Transform area)
    {
        var local = area.SceneObject.Require<SpriteRenderer>().Bounds.GetValueOrDefault();
        return Rect.Around(area.ToWorld(local.Center), local.Size * Vector2.Abs(area.Scale));
    }

    /// <summary>
    /// Where the camera's centre may be. Along an axis on which the view is the larger, that is the middle.
    /// </summary>
    public static Rect CentreRange(Vector2 offset, Vector2 size, Vector2 extents) =>
        Rect.Around(offset, Vector2.Max(size - 2 * extents, Vector2.Zero));
}
