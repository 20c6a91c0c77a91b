namespace Morrowkettle.Game.UI;

/// <summary>A button that can be locked against clicks, and looks it.</summary>
public sealed class LockableButton : ButtonUI
{
    [Authored] private LockOption lockType;
    [Authored] private Image? dimedImg;

    public enum LockOption
    {
        /// <summary>The lock hides the button.</summary>
        Show,

        /// <summary>The lock switches on the grey-out effects at and below the button.</summary>
        Gray,

        /// <summary>The lock shows a dimming image.</summary>
        Dimed,
    }

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        Enabled = !locked;
        switch (lockType)
        {
            case LockOption.Show:
                SceneObject.SetShown(!locked, GetComponent<CanvasGroup>());
                break;
            case LockOption.Gray:
                foreach (var effect in GetComponentsInChildren<GreyOut>())
                    effect.Enabled = locked;
                break;
            case LockOption.Dimed:
                dimedImg?.SceneObject.SetActive(locked);
                break;
        }
    }
}
