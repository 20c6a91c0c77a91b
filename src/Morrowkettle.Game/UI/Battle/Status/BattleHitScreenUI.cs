namespace Morrowkettle.Game.UI;

/// <summary>The red flash of the infection's damage. Showing it during a flash does not start another.</summary>
public sealed class BattleHitScreenUI : UIBase
{
    [Authored] private float duration = 0.4f;
    [Authored] private float startAlpha = 0.8f;

    private Tween? fade;

    private bool IsDOColor => fade is { IsRunning: true };

    private Image Img => field ??= Require<Image>();

    public override void Show()
    {
        base.Show();
        if (IsDOColor)
            return;

        SetAlpha(startAlpha);
        fade = Tween.Value(SceneObject, startAlpha, 0, duration, SetAlpha).Then(Hide);
    }

    private void SetAlpha(float alpha) => Img.Color = Img.Color.WithAlpha(alpha);
}
