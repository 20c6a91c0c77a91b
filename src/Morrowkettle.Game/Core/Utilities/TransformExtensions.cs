namespace Morrowkettle.Game.Core;

/// <summary>Small animations of transforms.</summary>
public static class TransformExtensions
{
    /// <summary>Rewinds the object's running tweens, then springs its scale out and lets it settle.</summary>
    public static Tween Punch(this Transform transform, Vector2 punchScale, float duration)
    {
        Tween.StopAll(transform.SceneObject, rewind: true);
        return Tween.Punch(transform, punchScale, duration, vibrato: 10, elasticity: 1);
    }
}
