namespace Morrowkettle.Game.Tutorial;

/// <summary>The tutorial's overlay: dim layer, guide, skip button and pointing hand.</summary>
public sealed class TutorialUI : Component
{
    /// <summary>Just in front of the dim layer, which is the overlay's first child.</summary>
    private const int LiftedIndex = 1;

    [Authored] private Image dimed = null!;
    [Authored] private SceneObject handGo = null!;
    [Authored] private SceneObject guideGo = null!;
    [Authored] private TextUI msgTxt = null!;
    [Authored] private ButtonUI skipBtn = null!;

    private Transform? target;
    private bool ui;

    [Authored] public Camera Cam { get; private set; } = null!;

    public void SetDimedOn(bool on) => dimed.SceneObject.SetActive(on);

    /// <summary>Shows the text of that key with the skip button, or hides both.</summary>
    public void SetMessage(string? msg)
    {
        GuideOn(!string.IsNullOrEmpty(msg));
        if (!string.IsNullOrEmpty(msg))
            msgTxt.SetText(msg);
    }

    public void GuideOn(bool on)
    {
        guideGo.SetActive(on);
        if (on)
            skipBtn.Show();
        else
            skipBtn.Hide();
    }

    /// <summary>Keeps the hand on a screen element or on a world object, for as long as that is active.</summary>
    public void Point(Transform? target, bool ui) => (this.target, this.ui) = (target, ui);

    public void SetUITarget(Transform target) => Point(target, ui: true);

    public void SetNormalTarget(Transform target) => Point(target, ui: false);

    /// <summary>Lifts a screen element in front of the dim layer, where it stays.</summary>
    public void SetParent(Transform tr)
    {
        tr.SetParent(Transform);
        tr.SiblingIndex = LiftedIndex;
    }

    protected override void OnEnable() => skipBtn.OnButtonClicked += HandleSkipClicked;

    protected override void OnDisable() => skipBtn.OnButtonClicked -= HandleSkipClicked;

    // Late, so that the hand does not trail a moving camera.
    protected override void OnLateUpdate()
    {
        if (target is not { SceneObject.IsActive: true })
        {
            handGo.SetActive(false);
            return;
        }

        handGo.SetActive(true);
        var spot = ui && target.SceneObject.GetComponent<UIRect>() is { } element
            ? element.ScreenRect.Center
            : Cam.WorldToScreen(target.Position);
        var hand = UIRect.Of(handGo);
        hand.AnchoredPosition += spot - hand.ScreenRect.Center;
    }

    private void HandleSkipClicked(object? sender, ButtonEventArgs e)
    {
        CloudServicesApi.LogEvent(CloudServicesApi.EventTutorialSkip);
        TutorialManager.Instance.Finish();
    }
}
