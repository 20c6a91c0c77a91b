using System.Globalization;

namespace Morrowkettle.Game.UI;

/// <summary>Makes a label count to a number, showing the whole part on the way.</summary>
public static class TextExtension
{
    /// <summary>
    /// Counts from the number the label shows; null, and nothing starts, when it shows anything else.
    /// </summary>
    public static Tween? DoTextToTarget(this Label text, float target, float duration) =>
        float.TryParse(text.Text, CultureInfo.InvariantCulture, out var current)
            ? text.DoTextToTarget(current, target, "", duration)
            : null;

    /// <summary>Shows each number followed by <paramref name="remain"/>.</summary>
    public static Tween DoTextToTarget(this Label text, float current, float target, string remain, float duration) =>
        Tween.Value(text.SceneObject, current, target, duration, value => text.SetNumber((int)value, suffix: remain));

    /// <inheritdoc cref="DoTextToTarget(Label, float, float)"/>
    public static Tween? DoTextToTargetIndependentTimeScale(
        this Label text, float target, float duration, Action? callback = null) =>
        text.DoTextToTarget(target, duration)?.Unscaled().Then(callback);
}
