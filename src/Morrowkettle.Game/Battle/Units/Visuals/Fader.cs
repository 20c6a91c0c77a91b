namespace Morrowkettle.Game.Battle;

/// <summary>
/// Routines that fade a sprite. A fade always takes one second; <c>time</c> is only how long the routine runs.
/// </summary>
public static class Fader
{
    public static IEnumerator<Wait> FadeFromAToB(SpriteRenderer sprite, float a, float b, float time)
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed += GameTime.Delta;
            sprite.Alpha = float.Lerp(a, b, MathF.Min(elapsed, 1));
            if (elapsed > time)
                yield break;

            yield return Wait.Frame;
        }
    }

    public static IEnumerator<Wait> FadeTo(SpriteRenderer sprite, float targetValue, float time)
    {
        yield return Wait.For(FadeFromAToB(sprite, sprite.Alpha, targetValue, time));
    }
}
