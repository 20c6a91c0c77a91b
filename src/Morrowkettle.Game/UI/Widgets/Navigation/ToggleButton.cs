/*
 * Holds an on/off state and shows it through two objects and a knob. A click goes through Toggle,
 * which stores the state, redraws, plays the sound and then tells the event before the call list.
 * The press methods only scale the object, with a tween kept apart from the knob's slide, so
 * either can be stopped alone.
 */
namespace Morrowkettle.Game.UI;

/// <summary>
/// An on/off switch with a sliding knob. It takes only clicks; its press operations are there for call lists.
/// </summary>
public sealed class ToggleButton : UIBase, IClickHandler
{
    [Authored] private SceneObject? onActiveGo;
    [Authored] private SceneObject? offActiveGo;
    [Authored] private bool hasAnim = true;
    [Authored] private bool hasScaleAnim = true;
    [Authored] private float scale = 0.9f;
    [Authored] private float duration = 0.1f;
    [Authored] private bool clickSound = true;
    [Authored] private CallList onValueChanged = CallList.Empty;

    private bool pressed;
    private Tween? tween;
    private Tween? slide;

    public event EventHandler<ToggleEventArgs>? OnValueChanged;

    [Authored] public bool IsOn { get; private set; } = true;

    /// <summary>The knob.</summary>
    [Authored] public UIRect? Indicator { get; private set; }

    /// <summary>A change sounds and is reported, whether the player or code made it.</summary>
    public void Toggle(bool value)
    {
        // Setting the present value ends here, so a listener that sets the same value again causes
        // no loop.
        if (value == IsOn)
            return;

        // Stored before the reports, so listeners already read the new state.
        IsOn = value;
        ShowState(hasAnim);
        if (clickSound)
            ClickSound.Play();
        OnValueChanged?.Invoke(this, new ToggleEventArgs(value));
        onValueChanged.Invoke();
    }

    /// <summary>
    /// Moves the knob alone; IsOn and the two state objects stay as they are.
    /// </summary>
    public void MoveIndicator(bool value) => MoveIndicator(value, hasAnim);

    public void OnPointerClick(PointerEvent pointer) => Toggle(!IsOn);

    public void OnPointerDown()
    {
        pressed = true;
        OnPointerEnter();
    }

    public void OnPointerUp()
    {
        pressed = false;
        if (hasScaleAnim)
            StartAnim(1);
    }

    public void OnPointerEnter()
    {
        if (pressed && hasScaleAnim)
            StartAnim(scale);
    }

    public void OnPointerExit()
    {
        if (pressed && hasScaleAnim)
            StartAnim(1);
    }

    public void StartAnim(float target)
    {
        // Two running tweens would both write the scale.
        tween?.Stop();
        tween = Tween.Scale(Transform, new Vector2(target), duration);
    }

    public void StopAnim()
    {
        tween?.Stop();
        Transform.LocalScale = Vector2.One;
    }

    protected override void Initialize() => ShowState(slides: false);

    private void ShowState(bool slides)
    {
        MoveIndicator(IsOn, slides);
        onActiveGo?.SetActive(IsOn);
        offActiveGo?.SetActive(!IsOn);
    }

    private void MoveIndicator(bool value, bool slides)
    {
        if (Indicator is not { } knob)
            return;

        var side = value ? 1 : 0;
        // Taken before the anchors change. With a centre of 20 here, 80 afterwards and an x of 0,
        // the start is 0 + 20 - 80 = -60, which draws the knob at 20 again.
        var before = Centre();
        knob.AnchorMin = knob.AnchorMin with { X = side };
        knob.AnchorMax = knob.AnchorMax with { X = side };
        knob.Pivot = knob.Pivot with { X = side };

        // The new anchors put the knob at the far edge at once; a slide sets out from where it was seen last.
        var from = slides ? knob.AnchoredPosition.X + before - Centre() : side;
        MoveTo(from);
        // An older slide would go on pulling the knob towards its former side.
        slide?.Stop();
        slide = slides ? Tween.Value(knob.SceneObject, from, side, duration, MoveTo) : null;

        float Centre() => knob.BoundsIn(knob.Transform.Parent).Center.X;

        void MoveTo(float x) => knob.AnchoredPosition = knob.AnchoredPosition with { X = x };
    }
}
