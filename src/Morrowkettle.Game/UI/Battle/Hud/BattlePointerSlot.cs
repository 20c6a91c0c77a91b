namespace Morrowkettle.Game.UI;

/// <summary>A badge that stays inside its parent's rectangle, with an arrow towards a place in the field.</summary>
public sealed class BattlePointerSlot : UIBase
{
    private const float FadeSeconds = 0.2f;

    [Authored] private CanvasGroup cg = null!;

    /// <summary>Points right at rest.</summary>
    [Authored] private Transform arrow = null!;

    public bool IsPointing { get; private set; }

    /// <summary>Call it every frame; given no place, the badge fades where it is.</summary>
    public void PointAt(Vector2? place)
    {
        IsPointing = place is not null;
        cg.Alpha = Math.Clamp(cg.Alpha + (IsPointing ? 1 : -1) * GameTime.UnscaledDelta / FadeSeconds, 0, 1);
        if (place is null || Camera.Main is not { } camera)
            return;

        var area = UIRect.Of(Transform.Parent!).ScreenRect;
        var target = camera.WorldToScreen(place.Value);
        var spot = Vector2.Clamp(target, area.Min, area.Max);
        UIRect.Of(this).AnchoredPosition = spot - area.Center;
        arrow.LocalRotation = float.RadiansToDegrees(MathF.Atan2(target.Y - spot.Y, target.X - spot.X));
    }
}
