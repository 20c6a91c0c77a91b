namespace Morrowkettle.Game.UI;

/// <summary>A tab that belongs to no group: it switches its own background and its own page.</summary>
public sealed class Tab : Component
{
    [Authored] private SceneObject? targetGo;
    [Authored] private Image defaultBackgroundImg = null!;
    [Authored] private Image activeBackgroundImg = null!;

    public event Action? Activated;

    public event Action? DeActivated;

    public void Activate() => Switch(true, Activated);

    public void DeActivate() => Switch(false, DeActivated);

    private void Switch(bool active, Action? announce)
    {
        activeBackgroundImg.Enabled = active;
        defaultBackgroundImg.Enabled = !active;
        targetGo?.SetActive(active);
        announce?.Invoke();
    }
}
