namespace Morrowkettle.Game.Tutorial;

/// <summary>
/// One lesson: it sets the scene and the overlay, and waits for its clear condition. The events under its child
/// "Events" are registered for as long as it runs.
/// </summary>
public class TutorialStep : Component
{
    [Authored] private SceneObject[] onAtStart = [];
    [Authored] private SceneObject[] offAtStart = [];
    [Authored] private SceneObject[] onAtClear = [];
    [Authored] private SceneObject[] offAtClear = [];

    private Action<TutorialStep>? onCleared;

    [Authored] public bool Dimed { get; private set; }

    /// <summary>A text key. Without one there is neither a guide nor a skip button.</summary>
    [Authored] public string? Msg { get; private set; }

    /// <summary>Seconds of game time between <see cref="Progress"/> and the lesson itself.</summary>
    [Authored] public float StartDelay { get; private set; }

    [Authored] public Transform? HandTargetPoint { get; private set; }

    /// <summary>The hand's target is on the screen, not in the world.</summary>
    [Authored] public bool UITarget { get; private set; }

    [Authored] public TutorialClearCondition TutorialClearCondition { get; private set; } = null!;

    [Authored] public Transform? PlayerPointOnStart { get; private set; }

    [Authored] public Transform? PlayerPointOnClear { get; private set; }

    [Authored] public TutorialEvent[] EventsToTrigger { get; private set; } = [];

    public virtual void Progress(Action<TutorialStep>? callback)
    {
        SceneObject.SetActive(true);
        if (Transform.Find("Events") is { } container)
            EventsToTrigger = [.. container.SceneObject.GetComponentsInChildren<TutorialEvent>(includeInactive: true)];
        onCleared = callback;
        if (StartDelay > 0)
            StartRoutine(WaitCallback(StartDelay));
        else
            Begin();
    }

    public virtual void Clear()
    {
        SceneObject.SetActive(false);
        Arrange(PlayerPointOnClear, onAtClear, offAtClear);
        foreach (var sceneEvent in EventsToTrigger)
            sceneEvent.Unregister();
        SetOverlay(dimed: false, msg: null, handTarget: null, ui: false);
        onCleared?.Invoke(this);
    }

    private static void Arrange(Transform? playerPoint, SceneObject[] on, SceneObject[] off)
    {
        if (playerPoint is not null)
            TutorialManager.Instance.Player.Transform.Position = playerPoint.Position;
        foreach (var shown in on)
            shown.SetActive(true);
        foreach (var hidden in off)
            hidden.SetActive(false);
    }

    private static void SetOverlay(bool dimed, string? msg, Transform? handTarget, bool ui)
    {
        var overlay = TutorialManager.Instance.TutorialUI;
        overlay.SetDimedOn(dimed);
        overlay.SetMessage(msg);
        overlay.Point(handTarget, ui);
    }

    private IEnumerator<Wait> WaitCallback(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Begin();
    }

    private void Begin()
    {
        Arrange(PlayerPointOnStart, onAtStart, offAtStart);
        foreach (var sceneEvent in EventsToTrigger)
            sceneEvent.Register();
        TutorialClearCondition.StartCheckIfClear(Clear);
        SetOverlay(Dimed, Msg, HandTargetPoint, UITarget);
    }
}
