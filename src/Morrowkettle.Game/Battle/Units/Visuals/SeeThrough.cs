namespace Morrowkettle.Game.Battle;

/// <summary>Turns a large skeleton translucent while the hero stands behind it.</summary>
public sealed class SeeThrough : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The share of the picture's width and height in which the hero's feet count as behind it.</summary>
    private static readonly Vector2 Cover = new(0.9f, 0.85f);

    [Authored] private float alpha = 0.42f;

    private Skeleton skeleton = null!;

    protected override void OnCreate() => skeleton = Require<Skeleton>();

    protected override void OnEnable() => skeleton.Alpha = 1;

    protected override void OnLateUpdate()
    {
        var step = GameTime.UnscaledDelta / FadeSeconds;
        skeleton.Alpha = Math.Clamp(skeleton.Alpha + (HidesHero() ? -step : step), alpha, 1);
    }

    private bool HidesHero()
    {
        if (GameManager.Instance?.LocalPlayer is not { } hero || skeleton.Rig is not { } rig)
            return false;

        var feet = Transform.ToLocal(hero.Position) * Sprite.PixelsPerUnit / Cover;
        return feet.Y > 0 && rig.Bounds.Contains(feet);
    }
}
