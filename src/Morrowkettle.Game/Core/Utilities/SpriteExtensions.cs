namespace Morrowkettle.Game.Core;

/// <summary>Fades of several sprites at once.</summary>
public static class SpriteExtensions
{
    /// <summary>Calls back once per renderer as its fade ends, and never when there is no time to fade in.</summary>
    public static void ChangeAlpha(
        this IReadOnlyList<SpriteRenderer>? renderers, float alpha, float duration, Action? callback = null)
    {
        foreach (var renderer in renderers ?? [])
        {
            if (duration <= 0)
                renderer.Alpha = alpha;
            else
                Fade(renderer, alpha, duration).Then(callback);
        }
    }

    private static Tween Fade(SpriteRenderer renderer, float alpha, float duration) =>
        Tween.Value(renderer.SceneObject, renderer.Alpha, alpha, duration, value => renderer.Alpha = value);
}
