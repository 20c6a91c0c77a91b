/*
 * Switches its scene object on and off together with its canvas group, if it has one, and raises
 * Shown or Hidden once the change is made. A click on the back button goes through
 * HandleBackClicked, which hides the panel first if so set and then raises Back, so Hidden comes
 * before Back.
 */
namespace Morrowkettle.Game.UI;

/// <summary>
/// A panel with a back button. Its own image only marks its place for the designer, and is not drawn.
/// </summary>
public sealed class Panel : Component
{
    [Authored] private BehaviourOnBack behaviourOnBack;
    [Authored] private ButtonUI? backBtn;

    public event Action? Back;

    public event Action? Shown;

    public event Action? Hidden;

    public enum BehaviourOnBack
    {
        Hide,
    }

    public Color OldBackgoundColor { get; private set; }

    public void Show()
    {
        GetComponent<CanvasGroup>()?.SetShown(true);
        SceneObject.SetActive(true);
        Shown?.Invoke();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        GetComponent<CanvasGroup>()?.SetShown(false);
        Hidden?.Invoke();
    }

    protected override void OnCreate()
    {
        backBtn?.OnButtonClicked += HandleBackClicked;
        if (GetComponent<Image>() is not { } background)
            return;

        // The colour is read before the image is switched off; with no Image on the object it
        // keeps its default value.
        OldBackgoundColor = background.Color;
        background.Enabled = false;
    }

    protected override void OnDestroy() => backBtn?.OnButtonClicked -= HandleBackClicked;

    private void HandleBackClicked(object? sender, ButtonEventArgs args)
    {
        if (behaviourOnBack == BehaviourOnBack.Hide)
            Hide();
        Back?.Invoke();
    }
}
