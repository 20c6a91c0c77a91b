namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// A component beside a <see cref="CameraRig"/> that, while enabled, has the last word on its position.
/// </summary>
public interface ICameraConfiner
{
    Vector2 Confine(Vector2 position);
}
