namespace Morrowkettle.Game.UI;

/// <summary>
/// The base of every view. It shows and hides by switching its object, or else through a canvas group.
/// </summary>
public class UIBase : Component
{
    [Authored] private CanvasGroup? baseCg;
    [Authored] private bool showByCanvasGroup;

    /// <summary>A view that is hidden through its canvas group still counts as shown.</summary>
    public virtual bool IsShown => SceneObject.IsActive;

    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    protected override void OnCreate()
    {
        FindComponents();
        Initialize();
    }

    protected virtual void FindComponents() { }

    /// <summary>Runs on creation, after <see cref="FindComponents"/>.</summary>
    protected virtual void Initialize() { }

    private void SetShown(bool shown) => SceneObject.SetShown(shown, showByCanvasGroup ? baseCg : null);
}
