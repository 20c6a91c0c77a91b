/*
 * Starts tweens that run from the fill or slider value read at the call to the given one, writing
 * each step back through a setter. The variants for independent time scale build the same tween
 * and then mark it unscaled.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Moves fills from where they are to a value, and then calls back.</summary>
public static class ImageExtensions
{
    public static Tween DoFillAmount(this Image image, float val, float duration, Action? callback = null) =>
        Tween.Value(image.SceneObject, image.FillAmount, val, duration, v => image.FillAmount = v).Then(callback);

    /// <summary>
    /// A fill need not be a component; when it is not, the cast gives null and the tween gets no
    /// scene object.
    /// </summary>
    public static Tween DoFillAmount(this IFill fill, float val, float duration, Action? callback = null) => Tween
        .Value((fill as Component)?.SceneObject, fill.FillAmount, val, duration, v => fill.FillAmount = v)
        .Then(callback);

    public static Tween DoFillAmount(this Slider slider, float val, float duration, Action? callback = null) =>
        Tween.Value(slider.SceneObject, slider.Value, val, duration, v => slider.Value = v).Then(callback);

    public static Tween DoFillAmountIndependentTimeScale(
        this Image image, float val, float duration, Action? callback = null) =>
        image.DoFillAmount(val, duration, callback).Unscaled();

    public static Tween DoFillAmountIndependentTimeScale(
        this IFill fill, float val, float duration, Action? callback = null) =>
        fill.DoFillAmount(val, duration, callback).Unscaled();
}
