/*
 * Adds press feedback to the toolkit's button and passes its clicks on as OnButtonClicked. Pointer
 * events drive SetPressed, which either scales the button or swaps two objects, while the toolkit
 * button alone decides what counts as a click. That button is enabled and disabled together with
 * this component, and OnDisable also stops the tweens and restores the resting look.
 */
namespace Morrowkettle.Game.UI;

/// <summary>
/// A button with press feedback that works in a paused battle. It adds the toolkit's button by itself.
/// </summary>
public class ButtonUI : Component, IPressHandler, IHoverHandler
{
    [Authored] private CallList onPointerDown = CallList.Empty;
    [Authored] private CallList onPointerUp = CallList.Empty;
    [Authored] private bool hasScaleAnim = true;
    [Authored] private float scale = 0.9f;
    [Authored] private float duration = 0.1f;

    /// <summary>Pulses for as long as it is enabled, in game time.</summary>
    [Authored] private bool hasScaleClickAnim;
    [Authored] private float minScale = 0.9f;
    [Authored] private float maxScale = 1.1f;
    [Authored] private float scaleClickAnimDuration = 0.1f;

    /// <summary>Swaps two objects while pressed; only when it does not scale.</summary>
    [Authored] private bool hasSpriteSwapAnim;
    [Authored] private SceneObject? buttonPressedGo;
    [Authored] private SceneObject? buttonReleasedGo;

    /// <summary>
    /// Stays true when the pointer leaves while held, so that coming back shrinks the button again.
    /// </summary>
    private bool buttonPressed;
    private Tween? pressTween;
    private Tween? pulseTween;

    public event EventHandler<ButtonEventArgs>? OnButtonClicked;

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public Image? BgImg => GetComponent<Image>();

    /// <summary>
    /// Found or added on first use and then kept, so callers may use it before OnCreate.
    /// </summary>
    public Button Button =>
        field ??= GetComponent<Button>() ?? SceneObject.AddComponent(new Button { Enabled = Enabled });

    public void Show() => SceneObject.SetShown(true, GetComponent<CanvasGroup>());

    public void Hide() => SceneObject.SetShown(false, GetComponent<CanvasGroup>());

    public void OnPointerDown(PointerEvent pointer)
    {
        SetPressed(true);
        onPointerDown.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        SetPressed(false);
        onPointerUp.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (buttonPressed && hasScaleAnim)
            ScaleTo(scale);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (buttonPressed && hasScaleAnim)
            ScaleTo(1);
    }

    protected override void OnCreate() => Button.Enabled = Enabled;

    protected override void OnEnable()
    {
        Button.Enabled = true;
        Button.Clicked += HandleClicked;
        if (hasScaleClickAnim)
            Pulse();
    }

    protected override void OnDisable()
    {
        // Cleared before SwapSprites, which reads it, so a button disabled while held comes back
        // released.
        buttonPressed = false;
        Button.Enabled = false;
        Button.Clicked -= HandleClicked;
        pressTween?.Stop();
        pulseTween?.Stop();
        // A stopped tween leaves the scale wherever it was, so it is set back to 1.
        if (hasScaleAnim || hasScaleClickAnim)
            Transform.LocalScale = Vector2.One;
        SwapSprites();
    }

    private void HandleClicked() => OnButtonClicked?.Invoke(this, new ButtonEventArgs(Transform.SiblingIndex));

    private void SetPressed(bool pressed)
    {
        buttonPressed = pressed;
        if (hasScaleAnim)
            ScaleTo(pressed ? scale : 1);
        SwapSprites();
    }

    private void SwapSprites()
    {
        if (hasScaleAnim || !hasSpriteSwapAnim)
            return;

        buttonPressedGo?.SetActive(buttonPressed);
        buttonReleasedGo?.SetActive(!buttonPressed);
    }

    private void ScaleTo(float target)
    {
        // Without this, a quick press and release would have two tweens pulling at the scale.
        pressTween?.Stop();
        pressTween = Tween.Scale(Transform, new Vector2(target), duration).Unscaled();
    }

    private void Pulse()
    {
        // With the default values, a scale of 1 leads to 0.9, then 1.1, then 0.9 again. Each tween
        // starts the next, and pulseTween holds the running one for OnDisable to stop.
        var target = Transform.LocalScale.X < 1 ? maxScale : minScale;
        pulseTween = Tween.Scale(Transform, new Vector2(target), scaleClickAnimDuration).Then(Pulse);
    }
}
